using Corvane.Yookassa;

namespace Corvane.IAP.Billing;

/// <summary>A product as the store describes it to this player.</summary>
public sealed record Product(
    string StoreId,
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string LocalizedPriceString,
    string LocalizedTitle,
    string LocalizedDescription
) : IPricedProduct
{
    public bool IsAvailable { get; init; } = true;
}
