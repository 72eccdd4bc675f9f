/*
 * Extends the boost grant with switching the ads off; the report's "hard" type and the closing of
 * the offer window come from the base class.
 */
using Corvane.IAP;
using Emberdelve.Advertising;

namespace Emberdelve.Purchases.Grants;

/// <summary>Grants double speed and turns the ads off.</summary>
public sealed class BoostAndNoAdsPurchaseHandler : BoostPurchaseHandler
{
    [Inject]
    private readonly AdsData _ads = null!;

    protected override bool Handles(ShopProductNames product) => product == ShopProductNames.BoostAndNoAds;

    protected override void Grant(ShopProductNames product)
    {
        base.Grant(product);
        _ads.IsActive = false;
    }
}
