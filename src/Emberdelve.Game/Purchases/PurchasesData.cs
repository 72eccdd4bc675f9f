using Corvane.IAP;
using Emberdelve.Core;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Purchases;

/// <summary>The saved lists of the lasting products that the player has bought, by the way they were paid.</summary>
public sealed class PurchasesData : IClearable
{
    // A product taken off sale stays owned.
    [KeepsRetiredValues]
    public readonly List<ShopProductNames> YooKassaPurchasedProducts = [];

    [KeepsRetiredValues]
    public readonly List<ShopProductNames> GooglePlayPurchasedProducts = [];

    public event Action? OnShopWasOpenedStateChanged;

    /// <summary>Not saved: it is about this run of the game.</summary>
    public bool ShopWasOpenedAtLeastOnce
    {
        get;
        set
        {
            field = value;
            OnShopWasOpenedStateChanged?.Invoke();
        }
    }

    public bool ProductIsPurchased(ShopProductNames product) =>
        YooKassaPurchasedProducts.Contains(product)
        || GooglePlayPurchasedProducts.Contains(product)
        || (API.IsInitialized && API.IsActive(product));

    public void Clear()
    {
        ShopWasOpenedAtLeastOnce = false;
        YooKassaPurchasedProducts.Clear();
        GooglePlayPurchasedProducts.Clear();
    }
}
