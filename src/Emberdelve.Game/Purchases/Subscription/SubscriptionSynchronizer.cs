using Corvane.IAP;
using Emberdelve.Advertising;
using Emberdelve.Core;
using static Corvane.IAP.ShopProductNames;

namespace Emberdelve.Purchases.Subscription;

/// <summary>
/// Works out from what is owned whether ads are shown, and copies the subscription's dates from the store. The store
/// says only once that it is ready, so the one instance lives in the project scope.
/// </summary>
public sealed class SubscriptionSynchronizer : GameBehaviour<SubscriptionSynchronizer>
{
    private static readonly ShopProductNames[] ProductsToDisableAds =
    [
        BoostAndNoAds,
        NoAds,
        StarterPack,
        BonusesSubscription,
    ];

    [Inject]
    private readonly PurchasesService _purchases = null!;

    [Inject]
    private readonly EveryDayBonusSystem _bonuses = null!;

    [Inject]
    private readonly AdsData _ads = null!;

    static SubscriptionSynchronizer() => ProcessState.OnReset(() => IsUpdated = false);

    /// <summary>Whether the store has been consulted in this run.</summary>
    public static bool IsUpdated { get; private set; }

    /// <summary>Updates the status through the enabled synchroniser, if there is one.</summary>
    public static void Refresh()
    {
        if (EnabledInstances.Count > 0)
            AnyInstance.UpdateStatus();
    }

    public void UpdateStatus()
    {
        _ads.IsActive = !ProductsToDisableAds.Any(_purchases.ProductIsPurchased);

        var subscription = API.GetSubscriptionInfo(BonusesSubscription);
        _bonuses.PurchasedDate = subscription?.PurchaseDate ?? DateTime.MinValue;
        _bonuses.ExpireDate = subscription?.ExpireDate ?? DateTime.MinValue;
        IsUpdated = true;
    }

    protected override void OnStart()
    {
        API.AddOnIapReadyCallback(UpdateStatus);
        API.AddOnEntitlementsUpdatedCallback(OnEntitlementsUpdated);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        API.RemoveOnIapReadyCallback(UpdateStatus);
        API.RemoveOnEntitlementsUpdatedCallback(OnEntitlementsUpdated);
    }

    private void OnEntitlementsUpdated(StoreProduct product)
    {
        if (API.ConvertNameToShopProduct(product.productName) == BonusesSubscription)
            UpdateStatus();
    }
}
