namespace Corvane.IAP.Billing;

/// <summary>What a store reports: always on the main thread, and never from inside the request that caused it.</summary>
public interface IStoreListener
{
    void OnProductsFetched(IReadOnlyList<Product> products);

    void OnProductsFetchFailed(string reason, IReadOnlyList<ProductDefinition> products);

    void OnPurchasesFetched(FetchedOrders orders);

    void OnPurchasesFetchFailed(string reason, string message);

    void OnPurchasePending(Order order);

    void OnPurchaseConfirmed(Order order);

    void OnPurchaseFailed(string storeId, string reason);

    void OnCheckEntitlement(Entitlement answer);

    void OnStoreDisconnected(string message, bool isRetryable);
}
