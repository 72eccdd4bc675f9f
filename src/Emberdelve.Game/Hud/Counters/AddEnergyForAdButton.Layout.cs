/*
 * Builds the offer as a row of an ad button and a radial countdown, and hands the component the
 * widgets that its other half drives.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Counters;

public sealed partial class AddEnergyForAdButton
{
    private KitButton button = null!;
    private Label energyRewardAmountText = null!;
    private CanvasGroup canvasGroup = null!;
    private Image energyFillImage = null!;
    private Label remainingTimeAmountText = null!;

    public static AddEnergyForAdButton Build()
    {
        // The component comes first because the widgets below are written straight into its fields
        // while the tree is built.
        var offer = new AddEnergyForAdButton();
        var countdown = Box(
            Sizes.Touch,
            Sizes.Touch,
            Picture("hud/puff", Sizes.Touch).Tinted(Palette.Ink),
            Picture("hud/ring", Sizes.Touch - Spacing.Small)
                .Tinted(Palette.Highlight)
                .Set(ring => ring.FillShape = FillShape.Radial)
                .Into(out offer.energyFillImage),
            Text(Lettering.Small).Into(out offer.remainingTimeAmountText)
        );
        Kit.AdButton(
                Text(Lettering.Heading).Into(out offer.energyRewardAmountText),
                Picture("ui/energy", Sizes.InlineIcon)
            )
            .Named("EnergyOffer")
            .Into(out offer.button);
        // One group covers button and countdown, so they fade and take taps together.
        return offer.On(Row(Spacing.Small, offer.button, countdown).Grouped(out offer.canvasGroup));
    }
}
