namespace Corvane.Yookassa;

/// <summary>Tells whether a price is in the one currency that the payment service takes.</summary>
public static class Currency
{
    internal const string Rubles = "RUB";

    public static bool IsIsoRubles(string isoCode) => isoCode == Rubles;

    public static bool IsPriceInRubles(IPricedProduct product) => IsIsoRubles(product.IsoCurrencyCode);
}
