using System.Diagnostics.CodeAnalysis;

namespace Corvane.IAP.Internal;

/// <summary>The products on sale, found by the game's name for them or by the store's.</summary>
internal sealed class Catalogue(List<StoreProduct> products)
{
    public List<StoreProduct> Products => products;

    public StoreProduct this[ShopProductNames name] =>
        Find(name) ?? throw new KeyNotFoundException($"{name} is not in the catalogue.");

    public bool Contains(ShopProductNames name) => Find(name) is not null;

    public StoreProduct? Find(ShopProductNames name) =>
        products.Find(product => product.productName == name.ToString());

    /// <param name="segment">-1 for a product without segments.</param>
    public bool TryFindProductByStoreId(string storeId, [NotNullWhen(true)] out StoreProduct? entry, out int segment)
    {
        entry = products.Find(product => product.Listings().Any(listing => listing.idGooglePlay == storeId));
        segment = entry is { isSegmented: true } ? entry.segments.FindIndex(s => s.idGooglePlay == storeId) : -1;
        return entry is not null;
    }
}
