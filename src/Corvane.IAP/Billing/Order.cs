namespace Corvane.IAP.Billing;

/// <summary>A paid order. The store reports it as pending, run after run, until the game confirms it.</summary>
public sealed record Order(string TransactionId, string Receipt, IReadOnlyList<Order.Item> Items)
{
    /// <summary>One purchased product of an order.</summary>
    public sealed record Item(string StoreId, SubscriptionRecord? Subscription = null);
}
