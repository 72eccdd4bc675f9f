/*
 * Switches the ads off for the one product it accepts; the base class filters the products and
 * reports the sale as "noads".
 */
using Corvane.IAP;
using Emberdelve.Advertising;

namespace Emberdelve.Purchases.Grants;

/// <summary>Turns the ads off.</summary>
public sealed class NoAdsPurchaseHandler() : PurchaseHandler("noads")
{
    [Inject]
    private readonly AdsData _ads = null!;

    protected override bool Handles(ShopProductNames product) => product == ShopProductNames.NoAds;

    protected override void Grant(ShopProductNames product) => _ads.IsActive = false;
}
