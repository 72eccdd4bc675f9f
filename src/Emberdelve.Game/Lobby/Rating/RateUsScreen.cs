/*
 * Builds the rating window and turns five separate star toggles into one scale. Each star first
 * flips itself and then reports the press, upon which the screen sets the whole row again. The
 * send button hands the resulting count to whoever listens.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Rating;

/// <summary>Asks for one to five stars.</summary>
public sealed class RateUsScreen(IReadOnlyList<RateUsStarToggleButton> toggleButtons, Button rateUsButton)
    : ScaledAnimatedWindow
{
    private const int MostStars = 5;

    public event Action<int>? OnRateUsClicked;

    /// <summary>
    /// Equals the rating because the lit stars always form an unbroken run from the first.
    /// </summary>
    public int StarsCount => toggleButtons.Count(star => star.IsToggled);

    public static RateUsScreen Build()
    {
        var stars = Enumerable
            .Range(1, MostStars)
            .Select(n => RateUsStarToggleButton.Build().Named($"Star{n}"))
            .ToArray();
        var panel = Kit.Panel(
            "lobby.rate.title",
            Box(
                Sizes.Hero,
                Sizes.Hero,
                Kit.Glow(Sizes.Hero * 1.6f, Palette.Highlight.WithAlpha(0.5f)),
                Picture("units/dwarf", Sizes.Hero),
                Picture("ui/heart", Sizes.ButtonHeight).Turned(-15).CentredAt(Anchor.TopRight, y: -Sizes.Icon)
            ),
            Translated(Lettering.Soft, "lobby.rate.question").Wrapped().FillingWidth(),
            Kit.Well(Row(Spacing.Small, stars)),
            Kit.Button("lobby.rate.send", Tone.Go).Into(out var send)
        );
        return Mount(new RateUsScreen(stars, send), panel);
    }

    protected override void OnStart()
    {
        // Stays off until a star is pressed, so a rating of zero can't be sent.
        rateUsButton.Interactable = false;
        rateUsButton.Clicked += () => OnRateUsClicked?.Invoke(StarsCount);
        foreach (var (index, star) in toggleButtons.Index())
            star.OnToggle += _ => LightUpTo(index);
    }

    /// <summary>
    /// The index counts from 0: pressing the third star passes 2, which lights stars 0 to 2 and
    /// gives a count of 3. With four lit, pressing the second puts it out for a moment, but this
    /// lights it again and puts out the two after it, leaving 2.
    /// </summary>
    private void LightUpTo(int last)
    {
        rateUsButton.Interactable = true;
        foreach (var (index, star) in toggleButtons.Index())
            star.IsToggled = index <= last;
    }
}
