/*
 * Holds one purchase as the ledger stores it and converts it to the order that the billing package
 * receives. Whether it has lapsed is worked out from the purchase time at each call, not stored.
 */
using System.Text.Json.Nodes;
using Corvane.IAP;
using Corvane.IAP.Billing;

namespace Emberdelve.Sandbox.Store;

/// <summary>One paid order in the sandbox store's ledger.</summary>
public sealed record LedgerEntry(
    string TransactionId,
    string StoreId,
    ProductType Type,
    DateTime PurchasedAt,
    bool IsConfirmed = false
)
{
    private const int SubscriptionDays = 30;

    /// <summary>
    /// Other product types never lapse. A subscription does so at exactly 30 days, not just after.
    /// </summary>
    public bool HasLapsed() =>
        Type == ProductType.Subscription && Time.UtcNow - PurchasedAt >= TimeSpan.FromDays(SubscriptionDays);

    public Order ToOrder()
    {
        // The store named "fake" is what keeps these orders out of revenue reports.
        var receipt = new JsonObject
        {
            ["Store"] = "fake",
            ["TransactionID"] = TransactionId,
            ["Payload"] = StoreId,
        };
        return new Order(TransactionId, receipt.ToJsonString(), [new Order.Item(StoreId, Subscription())]);
    }

    private SubscriptionRecord? Subscription()
    {
        if (Type != ProductType.Subscription)
            return null;

        // The period is an ISO 8601 duration, here P30D, built from the constant that HasLapsed
        // uses so that the two agree.
        var description = new JsonObject { ["productId"] = StoreId, ["subscriptionPeriod"] = $"P{SubscriptionDays}D" };
        return new SubscriptionRecord(description.ToJsonString(), PurchasedAt, IsAutoRenewing: TriStateAnswer.False);
    }
}
