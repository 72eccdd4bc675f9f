/*
 * Builds the notice's widgets: the title and note, the reward on offer, and the bar that the
 * window's timer fills from 0 to 1.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Advertising.Screens;

public sealed partial class AdBreakScreen
{
    public static AdBreakScreen Build()
    {
        // The window must exist before its panel, because the bar is written straight into its
        // adFillWidget field, which SetTimer uses without a null check.
        var screen = new AdBreakScreen();
        var reward = Row(
            Spacing.Normal,
            Picture("resources/redstone", Sizes.Tile),
            Text(Lettering.Hero, $"+{InterstitialAdController.RedStoneRewardAmount}")
        );
        var panel = Kit.Panel(
                "ads.break.title",
                Translated(Lettering.Soft, "ads.break.note").Wrapped().FillingWidth(),
                Kit.Well(Kit.Glow(Sizes.Hero, Palette.Danger.WithAlpha(0.5f)), reward),
                Row(Spacing.Normal, Kit.Bar(Tone.Perk).Into(out screen.adFillWidget), Picture("ui/ad", Sizes.Icon))
                    .FillingWidth()
            )
            .Toned(Tone.Perk)
            .WithoutClose();

        return Mount(screen, panel);
    }
}
