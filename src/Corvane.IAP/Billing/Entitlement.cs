namespace Corvane.IAP.Billing;

/// <summary>The store's word on whether the player may use a product now.</summary>
public sealed record Entitlement(string StoreId, Entitlement.Standing Status, Order? Order = null)
{
    public enum Standing
    {
        Unknown,
        NotEntitled,
        EntitledUntilConsumed,
        EntitledButNotFinished,
        FullyEntitled,
    }
}
