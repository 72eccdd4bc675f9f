using Corvane.IAP.Internal;

namespace Corvane.IAP;

/// <summary>The store as a game sees it: start it, buy, restore, and ask about products. Main thread only.</summary>
public static partial class API
{
    private static IAPManager Manager => IAPManager.Instance;

    /// <summary>Whether the store is connected. It can be lost and come back.</summary>
    public static bool IsInitialized => Manager.IsInitialized;

    /// <summary>Whether the store has answered, and only a few seconds of game time stand before it is ready.</summary>
    public static bool IsSettling => Manager.IsSettling;

    /// <summary>Whether purchases go to the payment service instead of the store's billing.</summary>
    public static bool IsYookassaSupported => Manager.IsYookassaSupported;

    public static bool IsYookassaHasPendingPayments => IAPManager.HasYookassaPendingPaymentsForRestore;

    public static void Initialize()
    {
        Manager.OnInitComplete = null;
        Manager.Initialize(null);
    }

    public static void Initialize(Action<StoreProduct> yookassaPendingRestored)
    {
        Manager.OnPendingRestoredMethodYookassa = yookassaPendingRestored;
        Initialize();
    }

    public static void Initialize(Action<IAPOperationStatus, string> completeMethod)
    {
        Manager.OnInitComplete = completeMethod;
        Manager.Initialize(null);
    }

    public static void Initialize(
        Action<IAPOperationStatus, string> initComplete,
        Action<StoreProduct> yookassaPendingRestored
    )
    {
        Manager.OnPendingRestoredMethodYookassa = yookassaPendingRestored;
        Initialize(initComplete);
    }

    public static void Initialize(Action<IAPOperationStatus, string, List<StoreProduct>?> completeMethod) =>
        Manager.Initialize(completeMethod);

    /// <param name="initComplete">Hears of success at most once, but of every failure, before or after it.</param>
    /// <param name="yookassaPendingRestored">Grants a direct payment that was paid while nobody was watching it.</param>
    public static void Initialize(
        Action<IAPOperationStatus, string, List<StoreProduct>?> initComplete,
        Action<StoreProduct> yookassaPendingRestored
    )
    {
        Manager.OnPendingRestoredMethodYookassa = yookassaPendingRestored;
        Initialize(initComplete);
    }

    /// <param name="completeMethod">On success it must save its grant before returning: the order is confirmed next.</param>
    public static void BuyProduct(ShopProductNames product, PurchaseCallback completeMethod) =>
        Manager.BuyProduct(product, completeMethod);

    public static void RestorePurchases(PurchaseCallback completeMethod) => Manager.RestorePurchases(completeMethod);

    public static void RestorePurchases(PurchaseCallback completeMethod, Action restoreDone) =>
        Manager.RestorePurchases(completeMethod, restoreDone);

    public static void RestoreYookassaPendingPayments(Action<StoreProduct> onRestored) =>
        Manager.RestoreYookassaPendingPayments(onRestored);

    public static void SetYookassaTestShop(bool useTestShop) => Manager.YookassaTestShop = useTestShop;

    public static void SetYookassaEnabled(bool enabled) => Manager.YookassaEnabled = enabled;

    public static void SetForceYookassa(bool force) => Manager.ForceYookassa = force;

    /// <summary>Charges every direct payment this many rubles in place of its price; null ends that.</summary>
    public static void SetYookassaTestPrice(int? rubles) => Manager.YookassaTestPrice = rubles;

    public static void AddOnProductsReadyCallback(Action callback) => Manager.OnProductsReady += callback;

    public static void RemoveOnProductsReadyCallback(Action callback) => Manager.OnProductsReady -= callback;

    public static void AddOnPurchasesReadyCallback(Action callback) => Manager.OnPurchasesReady += callback;

    public static void RemoveOnPurchasesReadyCallback(Action callback) => Manager.OnPurchasesReady -= callback;

    public static void AddOnIapReadyCallback(Action callback) => Manager.OnIapReady += callback;

    public static void RemoveOnIapReadyCallback(Action callback) => Manager.OnIapReady -= callback;

    public static void AddOnEntitlementsUpdatedCallback(Action<StoreProduct> callback) =>
        Manager.OnEntitlementsUpdated += callback;

    public static void RemoveOnEntitlementsUpdatedCallback(Action<StoreProduct> callback) =>
        Manager.OnEntitlementsUpdated -= callback;

    /// <summary>Hears of each direct payment once it is saved, before the player can pay it.</summary>
    public static void AddOnPaymentListedCallback(PaymentListedHook hook) => Manager.PaymentListedHooks.Add(hook);

    /// <summary>Despite its name, the hook is offered unclaimed orders of every kind.</summary>
    public static void AddOnPendingConsumableOrderCallback(PendingOrderHook hook) =>
        Manager.PendingOrderHooks.Add(hook);

    public static void RemoveOnPendingConsumableOrderCallback(PendingOrderHook hook) =>
        Manager.PendingOrderHooks.Remove(hook);
}
