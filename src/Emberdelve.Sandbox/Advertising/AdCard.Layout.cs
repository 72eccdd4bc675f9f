/*
 * Lays out the ad card and binds the parts that change while it runs. The card object is created
 * first, so that Into and Grouped can fill its fields as the tree is built; the countdown, bar and
 * group must be set before the first ShowProgress. A rewarded card differs in tone and hint, and
 * alone has a close button.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Sandbox.Advertising;

public sealed partial class AdCard
{
    /// <summary>
    /// Side of the square picture; the rays behind it get twice that, 1240.
    /// </summary>
    private const float Billboard = 620;
    private const float TextWidth = 900;

    private static AdCard Build(bool isRewarded)
    {
        var card = new AdCard(isRewarded);
        var tone = isRewarded ? Tone.Perk : Tone.Ally;
        var page = Kit.Page(
                "Ad",
                Kit.Tag(Tone.Gold, Translated(Lettering.Small, "sandbox.ad.tag"))
                    .At(Anchor.TopLeft, Spacing.Wide, -Spacing.Section),
                Column(
                        Spacing.Wide,
                        Box(Billboard, Billboard, Kit.Rays(2 * Billboard), Picture("sandbox/billboard", Billboard)),
                        Translated(Lettering.Title, "sandbox.ad.title").Wide(TextWidth),
                        Translated(Lettering.Soft, "sandbox.ad.note").Wrapped().Wide(TextWidth)
                    )
                    .At(Anchor.Centre, y: Spacing.Section),
                Column(
                        Spacing.Normal,
                        Text(Lettering.Heading).Named("Countdown").Into(out card._countdown),
                        Kit.Bar(tone).Into(out card._progress),
                        Translated(Lettering.Soft, isRewarded ? "sandbox.ad.close-early" : "sandbox.ad.resting")
                            .Into(out card._hint)
                    )
                    .Wide(TextWidth)
                    .At(Anchor.Bottom, y: 2 * Spacing.Section)
            )
            .Grouped(out card._group);

        if (isRewarded)
        {
            var close = Kit.CloseButton().Named("CloseAd").At(Anchor.TopRight, -Spacing.Wide, -Spacing.Wide);
            // The press only sets a flag, which the countdown loop checks before each step. A card
            // without a reward never sets it and so runs its full time.
            close.Clicked += () => card._isClosedEarly = true;
            page.Holding(close);
        }

        return card.On(ScreenCanvas(nameof(AdCard), SandboxLayers.Card, page));
    }
}
