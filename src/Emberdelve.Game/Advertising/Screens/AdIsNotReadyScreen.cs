/*
 * Builds a small notice whose Show starts a routine that hides it after three seconds.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Advertising.Screens;

/// <summary>Says that there is no ad to show, and goes away by itself.</summary>
public sealed class AdIsNotReadyScreen : ScaledAnimatedWindow
{
    private const float ShownSeconds = 3;

    private Routine? _hideRoutine;

    public static AdIsNotReadyScreen Build()
    {
        var panel = Kit.Panel(
                "ads.not-ready.title",
                Picture("ui/ad", Sizes.Tile).Set(picture => picture.IsGrey = true),
                Translated(Lettering.Soft, "ads.not-ready.note").Wrapped().FillingWidth()
            )
            .Toned(Tone.Perk);
        return Mount(new AdIsNotReadyScreen(), panel);
    }

    protected override void Show(CanvasGroup group)
    {
        base.Show(group);
        // Opening it again restarts the wait: shown at 0 and again at 2 seconds, it closes at 5,
        // not at 3.
        _hideRoutine?.Stop();
        _hideRoutine = StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        // Real seconds, so that the notice also goes away while game time is stopped.
        yield return Wait.RealSeconds(ShownSeconds);
        Hide();
    }
}
