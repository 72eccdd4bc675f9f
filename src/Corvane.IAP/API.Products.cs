namespace Corvane.IAP;

// Questions about one product. Asked before the store is connected, each logs an error and gives a blank answer.
public static partial class API
{
    private const string Unknown = "-";

    /// <returns><see cref="ShopProductNames.StarterPack"/> for any text that names no product.</returns>
    public static ShopProductNames ConvertNameToShopProduct(string? name) =>
        Enum.TryParse<ShopProductNames>(name, out var product) ? product : ShopProductNames.StarterPack;

    /// <summary>Whether the other questions may be asked of this product; they throw for one that is not on sale.</summary>
    public static bool IsInCatalogue(ShopProductNames product) => Manager.Catalogue.Contains(product);

    public static ProductType GetProductType(ShopProductNames product) =>
        Find(product)?.productType ?? ProductType.Consumable;

    public static string GetReceipt(ShopProductNames product) => Find(product)?.receipt ?? "";

    public static int GetValue(ShopProductNames product) => Find(product)?.value ?? 0;

    public static string GetLocalizedPriceString(ShopProductNames product) =>
        Find(product)?.localizedPriceString ?? Unknown;

    public static double GetPrice(ShopProductNames product) => Find(product)?.price ?? 0;

    public static string GetIsoCurrencyCode(ShopProductNames product) => Find(product)?.isoCurrencyCode ?? Unknown;

    public static string GetLocalizedDescription(ShopProductNames product) =>
        Find(product)?.localizedDescription ?? Unknown;

    public static string GetLocalizedTitle(ShopProductNames product) => Find(product)?.localizedTitle ?? Unknown;

    public static bool IsActive(ShopProductNames product) => Find(product)?.IsActive() ?? false;

    public static bool IsSegmented(ShopProductNames product) => Find(product)?.isSegmented ?? false;

    private static StoreProduct? Find(ShopProductNames product)
    {
        if (IsInitialized)
            return Manager.Catalogue[product];

        Logger.Error("Not Initialized -> Call Corvane.IAP.API.Initialize() before anything else");
        return null;
    }
}
