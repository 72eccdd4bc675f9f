/*
 * Brings the store up in two routines and then continues in the store's callbacks.
 * ProcessInitializing waits for the services and starts InitializeStoreConnection, which connects
 * and asks for the products; OnProductsFetched fills the catalogue and asks for the purchases, and
 * OnPurchasesFetched works through the orders. A report of products or purchases also sets
 * _isConnected, so an answer that comes after a timeout still counts. Requests run inside Attempt,
 * because an exception from the store would otherwise end the routine or callback that made them.
 */
using Corvane.IAP.Billing;
using Corvane.Yookassa;
using Emberdelve.Engine.Network;

namespace Corvane.IAP.Internal;

// From nothing to a priced catalogue: start the services, connect, fetch the products, fetch the purchases.
internal sealed partial class IAPManager
{
    private const string Environment = "production";

    /// <summary>
    /// Set just before Connect is called, so a second run of InitializeStoreConnection ends without
    /// connecting again.
    /// </summary>
    private bool _connectionCreated;

    public void OnProductsFetched(IReadOnlyList<Product> products)
    {
        _isConnected = true;
        DebugMessage("OnProductsFetched called");
        foreach (var entry in Catalogue.Products)
        {
            foreach (var listing in entry.Listings())
            {
                var product = products.FirstOrDefault(fetched => fetched.StoreId == listing.idGooglePlay);
                // A segment without a fetched product still goes to InitializeSegment, which logs
                // the gap; an unsegmented product without one is left as it was.
                if (entry.isSegmented)
                    InitializeSegment(entry, listing, product);
                else if (product is not null)
                    InitializeProduct(entry, product);
            }

            // Must follow the inner loop, so that the segments already carry the store's values
            // when one is loaded.
            entry.LoadSegment();
        }

        _productsReady = true;
        OnProductsReady?.Invoke();
        // A request that throws is only logged, so initialization can still complete without the
        // purchases. Their report never arrives from inside this call, so
        // TryCompleteInitialization runs before OnPurchasesFetched.
        Attempt(Store.FetchPurchases, error => Logger.Error("FetchPurchases failed", error));
        TryCompleteInitialization();
    }

    public void OnProductsFetchFailed(string reason, IReadOnlyList<ProductDefinition> products)
    {
        var message =
            $"OnProductsFetchFailed: {reason} - {string.Join(", ", products.Select(product => product.StoreId))}";
        DebugMessage(message);
        OnInitializeFailed(message);
    }

    public void OnPurchasesFetched(FetchedOrders orders)
    {
        _isConnected = true;
        DebugMessage(
            $"OnPurchasesFetched called, confirmed:{orders.Confirmed.Count}, deffered:{orders.Deferred.Count}, pending:{orders.Pending.Count}"
        );
        // Deferred orders are counted in the log but not processed, since they still wait for
        // approval.
        foreach (var order in orders.Confirmed)
            ProcessOrderAsConfirmed(order);
        foreach (var order in orders.Pending)
            ProcessPendingOrder(order);

        if (_settings.autoRestoreYokassaPendingPayments)
            RestoreYookassaPaymentsAtStart();
        // Runs again with each report; RestoreTransactions, for one, makes the store report the
        // orders anew.
        RestartPurchasesDebounce();
    }

    /// <summary>
    /// Only a warning: unlike a failed product fetch, this does not report initialization as
    /// failed.
    /// </summary>
    public void OnPurchasesFetchFailed(string reason, string message) =>
        DebugMessage($"OnPurchasesFetchFailed: {reason} - {message}", Logger.Warning);

    public void OnStoreDisconnected(string message, bool isRetryable)
    {
        DebugMessage($"Store disconnected: {message} (IsRetryable: {isRetryable})", Logger.Error);
        // Called before the flag is cleared, so it still sees the connection state from before the
        // loss. Whether to reconnect is left to the policy given to Connect; isRetryable is only
        // logged.
        OnInitializeFailed(message);
        _isConnected = false;
    }

    /// <summary>Makes a request of the store, which is outside code and may throw anything.</summary>
    private static bool Attempt(Action request, Action<Exception> onError)
    {
        try
        {
            // Catches only what the call itself throws. A task that fails later has to be
            // inspected by the caller, as both routines do after their wait.
            request();
            return true;
        }
        catch (Exception error)
        {
            onError(error);
            return false;
        }
    }

    private IEnumerator<Wait> ProcessInitializing()
    {
        DebugMessage("Store services initialization started");
        var start = Task.CompletedTask;
        if (!Attempt(() => start = Store.StartServices(Environment), error => OnError(error.Message)))
            yield break;

        yield return EndOrTimeout(start);
        // A timeout is reported but does not give up: the routine waits on without a limit, and
        // connects once the services have started. Services that start late and then fail are
        // therefore reported twice.
        if (!start.IsCompleted)
        {
            DebugMessage("Initialization time out. Internet state " + Http.Reachability);
            OnError("the store services did not start in time");
            yield return Wait.Until(() => start.IsCompleted);
        }

        // Even services that started late, or badly, are given their chance to connect.
        if (start.Exception is { } failure)
            OnError(failure.GetBaseException().Message);
        DebugMessage("Store services initialized");
        RoutineRunner.Run(InitializeStoreConnection());
    }

    private IEnumerator<Wait> InitializeStoreConnection()
    {
        if (_connectionCreated)
            yield break;

        _connectionCreated = true;
        DebugMessage("Store initialization started");
        // Without a policy the store stays disconnected after a loss.
        var reconnection = _settings.reinitUntillSuccess ? new RetryPolicyEndless(_settings.reinitPeriod) : null;
        var connection = Task.CompletedTask;
        if (!Attempt(() => connection = Store.Connect(this, reconnection), error => OnInitializeFailed(error.Message)))
            yield break;

        yield return EndOrTimeout(connection);
        if (!connection.IsCompleted)
        {
            // A report that came in during the wait has already proved the connection, so the
            // timeout is then no failure.
            if (!_isConnected)
                OnInitializeFailed(
                    "Store services failed to initialize: time out. Internet state " + Http.Reachability
                );
            yield break;
        }

        // After a failed connection the fetch has the last word: it either connects after all or reports the failure.
        _isConnected |= connection.IsCompletedSuccessfully;
        // Covers a request that throws at once; a fetch that fails later is reported through
        // OnProductsFetchFailed.
        Attempt(
            () => Store.FetchProducts(DeclareCatalogue()),
            error =>
            {
                Logger.Error("FetchProducts failed", error);
                OnInitializeFailed(error.Message);
            }
        );
    }

    /// <summary>
    /// Gives each wait its own full delay, so with 5 seconds the services and the connection may
    /// take 5 each. Unscaled time keeps a slowed or paused game from stretching it. The wait does
    /// not tell how it ended, so callers must check IsCompleted.
    /// </summary>
    private Wait EndOrTimeout(Task task)
    {
        var deadline = Time.UnscaledSinceStart + _settings.initializationWaitDelay;
        return Wait.Until(() => task.IsCompleted || Time.UnscaledSinceStart >= deadline);
    }

    private List<ProductDefinition> DeclareCatalogue()
    {
        var definitions = new List<ProductDefinition>();
        foreach (var entry in Catalogue.Products)
        {
            DebugMessage(
                $"Add product definition {entry.idGooglePlay} {entry.productType} {entry.isSegmented}",
                writeToScreen: false
            );
            // Each segment is a store product of its own: an entry with three segments gives three
            // definitions, all of the entry's type. The first use of an id wins.
            foreach (var id in entry.Listings().Select(listing => listing.idGooglePlay))
            {
                if (definitions.Exists(definition => definition.StoreId == id))
                    Logger.Warning("Adding already existing product, will be ignored: " + id);
                else
                    definitions.Add(new ProductDefinition(id, entry.productType));
            }
        }

        return definitions;
    }

    private void InitializeProduct(StoreProduct entry, Product product)
    {
        // One product priced in rubles is enough to set this, and later products in other
        // currencies do not clear it.
        _pricesInRubles |= Currency.IsPriceInRubles(product);
        DebugMessage($"[InitializeProduct]{product.LocalizedTitle} is available {product.IsAvailable}");
        // The store does not report direct payments, so ownership comes from the save. Consumables
        // have no lasting ownership to restore.
        if (entry.productType != ProductType.Consumable && IsPaidDirectly(entry))
        {
            entry.active = DirectOwnership.IsOwned(entry);
            // Built whether or not the product is owned, so active is what tells them apart. A
            // missing purchase date is stamped into the save as now.
            if (entry.productType == ProductType.Subscription)
                entry.subscriptionInfo = DirectOwnership.GetFakeSubscriptionInfo(entry);
        }

        entry.TakeStoreValues(product);
    }

    private void InitializeSegment(StoreProduct entry, StoreListing segment, Product? product)
    {
        // The segment keeps the values it had, and the other segments are still filled in.
        if (product is null)
        {
            DebugMessage(
                $"[InitializeSegment] product is null for {entry.productName} {segment.idGooglePlay}",
                writeToScreen: false
            );
            return;
        }

        _pricesInRubles |= Currency.IsPriceInRubles(product);
        DebugMessage($"[InitializeSegment] {product.LocalizedTitle} is available {product.IsAvailable}");
        // Ownership is saved under the product's name, so one direct payment makes all its fetched
        // segments active.
        if (entry.productType == ProductType.NonConsumable && IsYookassaSupported)
            segment.active = DirectOwnership.IsOwned(entry);
        segment.TakeStoreValues(product);
    }
}
