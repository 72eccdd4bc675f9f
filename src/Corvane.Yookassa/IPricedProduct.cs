namespace Corvane.Yookassa;

/// <summary>What the payment client needs to know about a store's product.</summary>
public interface IPricedProduct
{
    decimal LocalizedPrice { get; }

    string IsoCurrencyCode { get; }
}
