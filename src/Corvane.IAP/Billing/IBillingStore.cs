namespace Corvane.IAP.Billing;

/// <summary>An app store's billing, as far as the package uses it. Results go to the listener given at connection.</summary>
public interface IBillingStore
{
    /// <summary>Starts whatever the store's SDK stands on; asked again, it gives the same task.</summary>
    Task StartServices(string environment);

    /// <param name="reconnection">Asked after each disconnection; without one the store stays disconnected.</param>
    Task Connect(IStoreListener listener, IRetryPolicy? reconnection);

    void FetchProducts(IReadOnlyList<ProductDefinition> products);

    void FetchPurchases();

    /// <returns>Null for a product that was not fetched.</returns>
    Product? FindProduct(string storeId);

    void Purchase(string storeId);

    void ConfirmPurchase(Order order);

    /// <summary>Calls back with success or an error text first, and reports the account's orders afterwards.</summary>
    void RestoreTransactions(Action<bool, string> completed);
}
