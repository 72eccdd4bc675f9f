/*
 * Builds the window that sells the removal of ads, with a buy button and an "owned" caption in the
 * same panel. A purchase hides the window, and a switch on the NoAds product is given both nodes
 * to tell the two states apart.
 */
using Corvane.IAP;
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Buttons;
using Emberdelve.Purchases.Switches;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Offers;

/// <summary>Offers the removal of ads.</summary>
public sealed class NoAdsWindow : ScaledAnimatedWindow
{
    public static NoAdsWindow Build()
    {
        var window = new NoAdsWindow();
        var buy = BasePurchaseButton.Build<PurchaseNoAdsButton>(ShopProductNames.NoAds).Wide(OfferParts.ButtonWidth);
        var owned = Translated(Lettering.Heading, "offer.owned");
        // The handler is tied to this window and this button, which are created together in one
        // Build call, so it is added once per window.
        buy.OnPurchase += window.Hide;
        return Mount(
                window,
                Kit.Panel(
                    "product.no-ads.title",
                    OfferParts.Hero("products/no-ads"),
                    Kit.Well(
                        OfferParts.Benefit("ui/check", "offer.no-ads.breaks"),
                        OfferParts.Benefit("ui/check", "offer.no-ads.banner"),
                        OfferParts.Benefit("ui/check", "offer.no-ads.forever")
                    ),
                    buy,
                    owned
                )
            )
            .With(new IsPurchasedSwitch(ShopProductNames.NoAds, [owned.Node], [buy.Node]));
    }
}
