using Corvane.IAP.Billing;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Localisation;
using static Emberdelve.Engine.Services.SandboxSettings;

namespace Emberdelve.Sandbox.Store;

/// <summary>What a real store's console would hold: each product's prices, and the term its texts are under.</summary>
[AssetFile("services/sandbox-store.yaml")]
public sealed class StoreShelf : Asset
{
    /// <summary>By store id.</summary>
    public required Dictionary<string, Listing> Products { get; init; }

    /// <returns>Null for a product that is not on the shelf.</returns>
    public Product? Describe(string storeId, StoreCurrency currency)
    {
        if (!Products.TryGetValue(storeId, out var listing))
            return null;

        var (price, priceText) =
            currency == StoreCurrency.RUB ? (listing.Rub, $"{listing.Rub} ₽") : (listing.Usd, $"${listing.Usd:0.00}");
        return new Product(
            storeId,
            price,
            $"{currency}",
            priceText,
            Translations.Get(listing.TitleTerm),
            Translations.Get(listing.DescriptionTerm)
        );
    }

    protected override void OnLoaded()
    {
        foreach (var (storeId, listing) in Products)
        {
            Require(listing.Usd >= 0, "a price cannot be below 0", LineOf("products", storeId, "usd"));
            Require(listing.Rub >= 0, "a price cannot be below 0", LineOf("products", storeId, "rub"));
        }
    }

    /// <summary>One product on the shelf.</summary>
    /// <param name="Name">Names its icon under <c>products/</c> and its terms under <c>product.</c>.</param>
    public sealed record Listing(string Name, decimal Usd, decimal Rub)
    {
        public string Icon => $"products/{Name}";

        public string TitleTerm => $"product.{Name}.title";

        public string DescriptionTerm => $"product.{Name}.description";
    }
}
