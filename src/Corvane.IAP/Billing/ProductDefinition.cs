namespace Corvane.IAP.Billing;

/// <summary>A product as the game declares it to the store.</summary>
public sealed record ProductDefinition(string StoreId, ProductType Type);
