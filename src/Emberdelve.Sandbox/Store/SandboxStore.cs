/*
 * Acts as a billing store whose purchases live in a StoreLedger and whose prices come from the
 * StoreShelf asset. PlugIn installs it, Connect keeps the listener that later answers go to, and
 * FetchProducts must succeed before a product can be found or bought. A purchase goes from the
 * checkout sheet to an unconfirmed ledger entry, which ConfirmPurchase marks as confirmed or, for
 * a consumable, removes. Answers to requests pass through Answer, which delays or drops them,
 * while a routine started by Connect withdraws lapsed subscriptions.
 */
using Corvane.IAP;
using Corvane.IAP.Billing;
using Corvane.IAP.Internal;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Services;
using static Emberdelve.Engine.Services.SandboxSettings;

namespace Emberdelve.Sandbox.Store;

/// <summary>A local app store that charges nothing, but otherwise keeps a real one's habits: it answers late and remembers.</summary>
public sealed class SandboxStore : Component, IBillingStore
{
    private const float AnswerSeconds = 0.05f;
    private const float LapseCheckSeconds = 1;
    private const string FailureReason = "The sandbox store is set to fail";

    /// <summary>
    /// The ledger reads its file on first use, so TypeOnSale does not need the assets while the
    /// store is being constructed.
    /// </summary>
    private readonly StoreLedger _ledger = new(Application.DataFolder, TypeOnSale);
    /// <summary>
    /// Filled by successful product fetches. FindProduct gives null for an id outside it, and
    /// CheckOut takes the type of a new entry from it.
    /// </summary>
    private readonly Dictionary<string, ProductType> _declared = [];
    private IStoreListener? _listener;

    private static SandboxSettings Settings => ServiceSettings.Current.Sandbox;

    private static StoreShelf Shelf => Assets.Get<StoreShelf>();

    /// <summary>The catalogue's type of a product on the shelf; null for one that cannot be bought here.</summary>
    private static ProductType? TypeOnSale(string storeId) =>
        Shelf.Products.ContainsKey(storeId)
            ? Assets
                .Get<IAPData>()
                .shopProducts.Find(product => product.Listings().Any(listing => listing.idGooglePlay == storeId))
                ?.productType
            : null;

    /// <summary>Why the store cannot serve: as it is set, or because it cannot tell what the player owns.</summary>
    private string? Failure => Settings.Store == StoreBehaviour.Failing ? FailureReason : _ledger.Damage;

    /// <summary>Makes this the store that the store package talks to.</summary>
    public static void PlugIn()
    {
        var store = new SandboxStore();
        SceneDirector.Persistent.Add(new Node("Sandbox store") { store });
        BillingPlatform.Store = store;
    }

    public Task StartServices(string environment) => Task.CompletedTask;

    // Nothing local ever disconnects, so there is no use for the policy.
    public Task Connect(IStoreListener listener, IRetryPolicy? reconnection)
    {
        // Kept even when the connection fails, because FetchProducts reports its failure through
        // it.
        _listener = listener;
        StartRoutine(WatchSubscriptions(listener));

        // A store set to fail is an outage that the game rides out; an account that cannot be read is damage.
        if (_ledger.Damage is { } damage)
            Logger.Error("[Sandbox] " + damage);
        return Failure is { } reason ? Task.FromException(new IOException(reason)) : Task.CompletedTask;
    }

    public void FetchProducts(IReadOnlyList<ProductDefinition> products) =>
        Answer(listener =>
        {
            if (Failure is { } reason)
            {
                listener.OnProductsFetchFailed(reason, products);
                return;
            }

            foreach (var product in products)
                _declared[product.StoreId] = product.Type;
            // Reports what has been declared so far, not just this request, without the ids that
            // the shelf does not hold.
            listener.OnProductsFetched([.. _declared.Keys.Select(FindProduct).OfType<Product>()]);
        });

    public void FetchPurchases() =>
        Answer(listener =>
        {
            var confirmed = _ledger.Entries.Where(entry => entry.IsConfirmed && !entry.HasLapsed());
            var pending = _ledger.Entries.Where(entry => !entry.IsConfirmed);
            listener.OnPurchasesFetched(new FetchedOrders(Orders(confirmed), Orders(pending), Deferred: []));
        });

    public Product? FindProduct(string storeId) =>
        _declared.ContainsKey(storeId) ? Shelf.Describe(storeId, Settings.Currency) : null;

    public void Purchase(string storeId) =>
        Answer(listener =>
        {
            if (FindProduct(storeId) is not { } product)
                listener.OnPurchaseFailed(storeId, "The product is not on sale");
            else if (IsOwned(storeId))
                listener.OnPurchaseFailed(storeId, "The product is owned already");
            else
                CheckoutDialog.Show(
                    Shelf.Products[storeId],
                    product.LocalizedPriceString,
                    confirmed => CheckOut(storeId, confirmed)
                );
        });

    public void ConfirmPurchase(Order order)
    {
        if (_ledger.Entries.FirstOrDefault(entry => entry.TransactionId == order.TransactionId) is not { } paid)
            return;

        // A consumable leaves the ledger here, while other types stay as the record of ownership.
        // If the write fails, nothing is reported and the entry stays pending, so the next
        // FetchPurchases hands it out again.
        if (_ledger.TryReplace(paid, paid.Type == ProductType.Consumable ? null : paid with { IsConfirmed = true }))
            Answer(listener => listener.OnPurchaseConfirmed(order));
    }

    public void RestoreTransactions(Action<bool, string> completed) =>
        Answer(_ =>
        {
            // Success is reported first; the orders follow after a second delay, about 0.1 seconds
            // after the request.
            completed(true, "");
            FetchPurchases();
        });

    private static Order[] Orders(IEnumerable<LedgerEntry> entries) => [.. entries.Select(entry => entry.ToOrder())];

    /// <summary>
    /// An unconfirmed entry counts as owned too, so a second purchase is refused even before the
    /// first is confirmed. Consumables can be bought repeatedly.
    /// </summary>
    private bool IsOwned(string storeId) =>
        _ledger.Entries.Any(entry =>
            entry.StoreId == storeId && entry.Type != ProductType.Consumable && !entry.HasLapsed()
        );

    private void CheckOut(string storeId, bool confirmed)
    {
        // Not a counter: the game remembers granted ids even when the ledger is deleted.
        var entry = new LedgerEntry($"sandbox-{Guid.NewGuid():N}", storeId, _declared[storeId], Time.UtcNow);
        // The entry is written before it is reported as pending, so a paid order outlasts a
        // restart. A cancelled purchase never reaches the ledger.
        if (confirmed && _ledger.TryAdd(entry))
            Answer(listener => listener.OnPurchasePending(entry.ToOrder()));
        else
            Answer(listener =>
                listener.OnPurchaseFailed(storeId, confirmed ? "The ledger cannot be written" : "Cancelled")
            );
    }

    private IEnumerator<Wait> WatchSubscriptions(IStoreListener listener)
    {
        while (true)
        {
            yield return Wait.RealSeconds(LapseCheckSeconds);
            // At most one entry goes per pass, so three lapsed ones take about three seconds. A
            // failed write is tried again on the next pass, and the listener hears nothing if
            // another entry still covers the product.
            if (FindLapsed() is { } lapsed && _ledger.TryReplace(lapsed, null) && !IsOwned(lapsed.StoreId))
                listener.OnCheckEntitlement(new Entitlement(lapsed.StoreId, Entitlement.Standing.NotEntitled));
        }
    }

    /// <summary>
    /// Unconfirmed entries are passed over, so a paid order is not dropped before it is confirmed.
    /// </summary>
    private LedgerEntry? FindLapsed() =>
        _ledger.Entries.FirstOrDefault(entry => entry.IsConfirmed && entry.HasLapsed());

    private void Answer(Action<IStoreListener> report)
    {
        // The silent setting is checked at the time of the request, which then gets no answer at
        // all; the same goes for a request made before Connect.
        if (Settings.Store != StoreBehaviour.Silent && _listener is { } listener)
            StartRoutine(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.RealSeconds(AnswerSeconds);
            report(listener);
        }
    }
}
