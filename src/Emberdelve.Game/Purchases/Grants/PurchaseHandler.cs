using Corvane.IAP;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Telemetry;

namespace Emberdelve.Purchases.Grants;

/// <summary>What all handlers share: pick their own products out, grant them, and report the sale.</summary>
/// <param name="inappType">What analytics calls this kind of product.</param>
public abstract class PurchaseHandler(string inappType) : IPurchaseHandler
{
    [Inject]
    private readonly LevelProgressController _levelProgress = null!;

    public void Handle(ShopProductNames shopProduct, StoreProduct product, bool isYooKassa)
    {
        if (!Handles(shopProduct))
            return;

        Grant(shopProduct);
        AnalyticsManager.SendPaymentSucceedEvent(
            product.idGooglePlay,
            product.isoCurrencyCode,
            (float)product.price,
            inappType,
            _levelProgress.TotalLevelIndex + 1,
            AnalyticsManager.GetPurchaseContext(),
            isYooKassa
        );
        AfterReport();
    }

    protected abstract bool Handles(ShopProductNames product);

    protected abstract void Grant(ShopProductNames product);

    protected virtual void AfterReport() { }
}
