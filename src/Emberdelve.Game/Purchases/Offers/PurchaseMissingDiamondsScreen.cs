/*
 * Builds a plain notice with one button that dismisses it; nothing is sold here.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Offers;

/// <summary>Says that the player has too few diamonds for what was pressed.</summary>
public sealed class PurchaseMissingDiamondsScreen : ScaledAnimatedWindow
{
    /// <summary>
    /// The arguments of Mount are evaluated first, so the button already exists when Set adds it to
    /// the window's hide buttons.
    /// </summary>
    public static PurchaseMissingDiamondsScreen Build() =>
        Mount(
                new PurchaseMissingDiamondsScreen(),
                Kit.Panel(
                    "missing-diamonds.title",
                    OfferParts.Hero("products/gems-small"),
                    OfferParts.Paragraph("missing-diamonds.text"),
                    Kit.Button("shop.understood", Tone.Go).Into(out var understood)
                )
            )
            .Set(window => window.hideButtons.Add(understood));
}
