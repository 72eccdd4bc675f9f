namespace Corvane.IAP.Billing;

/// <summary>Everything the store has on the player's account. Deferred orders still wait for someone's approval.</summary>
public sealed record FetchedOrders(
    IReadOnlyList<Order> Confirmed,
    IReadOnlyList<Order> Pending,
    IReadOnlyList<Order> Deferred
);
