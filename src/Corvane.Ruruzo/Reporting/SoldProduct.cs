namespace Corvane.Ruruzo;

/// <summary>A product as the store priced it for this player.</summary>
public sealed record SoldProduct(string Id, string IsoCurrencyCode, decimal LocalizedPrice);

/// <summary>The store's proof of one sale.</summary>
public sealed record SoldOrder(string? Receipt, string? TransactionId);
