/*
 * Starts purchases and turns the orders the store reports into grants, confirmations and restored
 * ownership. BuyProduct tries the direct payment first; otherwise the callback waits in
 * _openPurchases until an order or a failure for that product takes it out. A pending order goes
 * through ProcessPendingOrder, which writes it into the catalogue with Apply, finds its receiver
 * with Deliver, and ends in ConfirmPending. That order of steps matters: grant, flush, confirm at
 * the store, then report revenue. Orders already confirmed take the shorter path of
 * ProcessOrderAsConfirmed, which reaches the restore receiver only. Entitlement answers change the
 * catalogue without calling any purchase callback.
 */
using System.Runtime.InteropServices;
using Corvane.IAP.Billing;
using Corvane.Ruruzo;
using Emberdelve.Engine.Storage;

namespace Corvane.IAP.Internal;

// Buying from the store, and what becomes of the orders it reports. A paid order has exactly one receiver, and is
// confirmed only once that receiver's grant is on disk.
internal sealed partial class IAPManager
{
    private const string SuccessMessage = "Purchase Successful";

    /// <summary>
    /// Buyers waiting for the store, one per catalogue entry. An entry is removed before its
    /// callback runs, so a callback is called at most once.
    /// </summary>
    private readonly Dictionary<StoreProduct, PurchaseCallback> _openPurchases = [];
    /// <summary>
    /// Pairs already taken by a receiver in this process. The store id belongs to the key because
    /// one order can hold several items: order T1 with items a and b gives (T1, a) and (T1, b), and
    /// each is granted separately.
    /// </summary>
    private readonly HashSet<(string TransactionId, string StoreId)> _processedTransactions = [];
    private PurchaseCallback? _restoreReceiver;
    private Action? _restoreDone;

    public event Action<StoreProduct>? OnEntitlementsUpdated;

    public List<PendingOrderHook> PendingOrderHooks { get; } = [];

    public void BuyProduct(ShopProductNames product, PurchaseCallback completeMethod)
    {
        DebugMessage($"{this}Buy Process Started for {product}");
        if (Catalogue.Find(product) is not { } entry)
            return;

        // Comes before the choice of path, so it covers the direct payment as well as the store.
        Ads.SkipNextAppOpen();
        if (!TryBuyFromYookassa(entry, completeMethod))
            BuyProductID(entry, completeMethod);
    }

    public void RestorePurchases(PurchaseCallback completeMethod, Action restoreDone)
    {
        _restoreDone = restoreDone;
        RestorePurchases(completeMethod);
    }

    public void RestorePurchases(PurchaseCallback completeMethod)
    {
        if (!_isConnected)
        {
            DebugMessage($"{this}RestorePurchases FAIL. Not initialized.");
            _restoreDone?.Invoke();
            return;
        }

        Store.RestoreTransactions(
            (succeeded, error) =>
            {
                DebugMessage(succeeded ? "Restore Successful" : "Restoration failed " + error);
                // Success by itself names no product. It only sets the receiver that
                // ProcessOrderAsConfirmed calls for each catalogue product in the orders it
                // handles.
                if (succeeded)
                    _restoreReceiver = completeMethod;
                else
                    completeMethod(
                        IAPOperationStatus.Fail,
                        "Not supported on this platform.Current = " + RuntimeInformation.RuntimeIdentifier,
                        null
                    );
                _restoreDone?.Invoke();
            }
        );
    }

    public void OnPurchasePending(Order order)
    {
        DebugMessage("OnPurchasePending called");
        ProcessPendingOrder(order);
    }

    public void OnPurchaseConfirmed(Order order)
    {
        foreach (var item in order.Items)
            DebugMessage($"Purchase confirmed, productId: {item.StoreId}");
    }

    public void OnPurchaseFailed(string storeId, string reason)
    {
        DebugMessage($"OnPurchaseFailed called: {storeId}, {reason}", Logger.Warning);
        if (Catalogue.TryFindProductByStoreId(storeId, out var entry, out _))
            FailPurchase(entry, "Purchase failed");
    }

    public void OnCheckEntitlement(Entitlement answer)
    {
        if (!Catalogue.TryFindProductByStoreId(answer.StoreId, out var entry, out var segment))
            return;

        // Read before anything is written, because the event below is raised only when the
        // activity really changes.
        var wasActive = entry.IsActive();
        // Any other standing makes the product inactive, but leaves its segment, subscription
        // record and receipt as they were.
        var entitled = answer.Status == Entitlement.Standing.FullyEntitled;
        if (entitled)
        {
            entry.SetSegment(segment);
            entry.subscriptionInfo = answer
                .Order?.Items.FirstOrDefault(item => item.StoreId == answer.StoreId)
                ?.Subscription;
            entry.receipt = answer.Order?.Receipt ?? "";
        }

        entry.SetActive(entitled);
        if (entry.IsActive() != wasActive)
            OnEntitlementsUpdated?.Invoke(entry);
    }

    /// <summary>A record that is missing or cannot be read gets the benefit of the doubt: the player has paid.</summary>
    private static bool IsSubscriptionActive(SubscriptionRecord? record)
    {
        try
        {
            // In a record that can be read only True counts; any other answer makes the
            // subscription inactive.
            return record is null || record.IsSubscribed == TriStateAnswer.True;
        }
        catch (Exception)
        {
            return true;
        }
    }

    private void BuyProductID(StoreProduct entry, PurchaseCallback completeMethod)
    {
        DebugMessage($"{this}Buy product with id: {entry.idGooglePlay}");
        // Stored before the connection check, since FailPurchase finds the callback here;
        // otherwise the early failure below would reach nobody.
        _openPurchases[entry] = completeMethod;
        if (!_isConnected)
        {
            DebugMessage($"{this}BuyProductID FAIL. Store not initialized.");
            FailPurchase(entry, "Store not initialized.");
            return;
        }

        Attempt(
            () => Store.Purchase(entry.idGooglePlay),
            error =>
            {
                DebugMessage($"PurchaseProduct failed: {error}");
                FailPurchase(entry, "Purchase failed: " + error.Message);
            }
        );
    }

    private void FailPurchase(StoreProduct entry, string message)
    {
        // With no open purchase for the entry this does nothing, so a second failure report for
        // the same purchase is harmless to the buyer.
        if (_openPurchases.Remove(entry, out var buyer))
            buyer(IAPOperationStatus.Fail, message, null);
    }

    private void ProcessPendingOrder(Order order)
    {
        DebugMessage(
            $"Process pending order, transaction id: {order.TransactionId}, products count: {order.Items.Count}"
        );
        foreach (var item in order.Items)
        {
            var mark = (order.TransactionId, item.StoreId);
            // The mark is checked before Apply, so a repeated report of a granted item leaves the
            // catalogue untouched. A product missing from the catalogue is skipped and gets no
            // mark.
            if (_processedTransactions.Contains(mark) || Apply(order, item) is not { } entry)
                continue;

            // Without the mark, the next report of the same order offers the item again.
            if (Deliver(entry, order))
                _processedTransactions.Add(mark);
        }
    }

    /// <returns>False when nobody took the order, or its grant failed; either way it stays pending.</returns>
    private bool Deliver(StoreProduct entry, Order order)
    {
        try
        {
            // The callback is gone from the dictionary even if it throws later, so a retry goes to
            // the hooks. Exists stops at the first hook that answers true, which keeps the
            // receiver single, and ToList lets a hook change the list while it runs. A hook
            // confirms by itself, through the action it is given.
            if (!_openPurchases.Remove(entry, out var buyer))
                return PendingOrderHooks.ToList().Exists(hook => hook(entry, () => ConfirmPending(entry, order)));

            buyer(IAPOperationStatus.Success, SuccessMessage, entry);
        }
        catch (Exception error)
        {
            ReportFailedGrant(entry, error);
            return false;
        }

        // The result is true even if confirming fails: the grant has been made, and the mark then
        // prevents a second one in this process while the store still holds the order.
        ConfirmPending(entry, order);
        return true;
    }

    /// <summary>A receiver that throws has granted nothing, so the order or payment is left to ask again.</summary>
    private static void ReportFailedGrant(StoreProduct entry, Exception error) =>
        Logger.Error($"[IAP] Granting {entry.productName} failed, it stays owed until the next start", error);

    private void ConfirmPending(StoreProduct entry, Order order)
    {
        // If the disk refuses the grant, the store's pending order is the only lasting record of what is owed.
        if (!Preferences.Flush())
            return;

        if (
            !Attempt(
                () => Store.ConfirmPurchase(order),
                error => DebugMessage($"ConfirmPurchase failed: {error}", Logger.Error)
            )
        )
            return;

        DebugMessage("Pending Confirmed for " + entry.productName);
        // Reached only after the store accepted the confirmation, so an order that stays pending
        // is not counted as revenue. A product the store cannot find is not reported.
        if (Store.FindProduct(entry.idGooglePlay) is { } product)
            Analytics.SendIapRevenue(
                new SoldProduct(product.StoreId, product.IsoCurrencyCode, product.LocalizedPrice),
                new SoldOrder(order.Receipt, order.TransactionId)
            );
    }

    /// <summary>
    /// Neither checks nor adds marks, and confirms nothing. Without a restore receiver it only
    /// refreshes the catalogue.
    /// </summary>
    private void ProcessOrderAsConfirmed(Order order)
    {
        DebugMessage("Process confirmed orders");
        foreach (var item in order.Items)
        {
            if (Apply(order, item) is not { } entry)
                continue;

            DebugMessage($"Order {item.StoreId} confirmed");
            _restoreReceiver?.Invoke(IAPOperationStatus.Success, SuccessMessage, entry);
        }
    }

    /// <summary>Writes what an order says about one product into the catalogue.</summary>
    /// <returns>The product's entry; null for a product that is not on sale.</returns>
    private StoreProduct? Apply(Order order, Order.Item item)
    {
        if (!Catalogue.TryFindProductByStoreId(item.StoreId, out var entry, out var segment))
            return null;

        entry.SetSegment(segment);
        entry.PurchaseId = order.TransactionId;
        // An order without a receipt keeps the one already stored.
        if (order.Receipt != "")
            entry.receipt = order.Receipt;

        // A consumable matches neither branch: its activity stays as it was, and the receiver does
        // the granting.
        if (entry.productType == ProductType.NonConsumable)
            entry.SetActive(true);
        else if (entry.productType == ProductType.Subscription)
        {
            entry.subscriptionInfo = item.Subscription;
            entry.SetActive(IsSubscriptionActive(item.Subscription));
        }

        return entry;
    }
}
