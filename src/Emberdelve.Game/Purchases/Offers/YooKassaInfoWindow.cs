/*
 * Builds a static explanation whose single button closes it.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Offers;

/// <summary>Explains that purchases are paid on a page in the browser.</summary>
public sealed class YooKassaInfoWindow : ScaledAnimatedWindow
{
    /// <summary>
    /// Into hands out the button while the panel is being built, which lets the later Set register
    /// it as a hide button on the finished window.
    /// </summary>
    public static YooKassaInfoWindow Build() =>
        Mount(
                new YooKassaInfoWindow(),
                Kit.Panel(
                    "payment-info.title",
                    OfferParts.Hero("products/bank-card"),
                    OfferParts.Paragraph("payment-info.text"),
                    Kit.Button("shop.understood", Tone.Go).Into(out var understood)
                )
            )
            .Set(window => window.hideButtons.Add(understood));
}
