namespace Corvane.IAP;

/// <summary>Is offered a paid order that no open purchase waits for, such as one left over from the last run.</summary>
/// <param name="confirm">To be run once the grant is saved.</param>
/// <returns>Whether the hook took the order; one that nobody takes stays pending at the store.</returns>
public delegate bool PendingOrderHook(StoreProduct product, Action confirm);
