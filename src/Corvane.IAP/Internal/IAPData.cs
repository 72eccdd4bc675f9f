using Emberdelve.Engine.Content;

namespace Corvane.IAP.Internal;

/// <summary>The catalogue and the package's settings. The payment account is left empty here and comes from the service settings.</summary>
[AssetFile($"services/{Constants.DATA_NAME_RUNTIME}.yaml")]
public sealed class IAPData : Asset
{
    public bool debug;

    /// <summary>Seconds allowed for the store's services to start, and again for it to connect.</summary>
    public int initializationWaitDelay = 5;
    public bool reinitUntillSuccess = true;

    /// <summary>Seconds before each attempt to reconnect.</summary>
    public int reinitPeriod = 5;
    public bool useForGooglePlay;
    public bool useForYookassa;
    public bool useForIos;
    public bool useForMac;
    public bool useForWindows;
    public string yookassaReturnUrl = "";
    public string yookassaMerchantId = "";
    public string yookassaKey = "";
    public string yookassaTestMerchantId = "";
    public string yookassaTestKey = "";
    public bool useYookassaForSubscription;
    public bool autoRestoreYokassaPendingPayments = true;
    public List<StoreProduct> shopProducts = [];

    protected override void OnLoaded()
    {
        // A misspelt name would otherwise be sold, and granted, as the starter pack.
        var names = Enum.GetNames<ShopProductNames>();
        Require(
            shopProducts.Select(product => product.productName).Order().SequenceEqual(names.Order()),
            $"shopProducts must list each of these exactly once: {string.Join(", ", names)}"
        );

        var ids = shopProducts
            .SelectMany(product => product.Listings())
            .Select(listing => listing.idGooglePlay)
            .ToList();
        Require(!ids.Contains("") && ids.Distinct().Count() == ids.Count, "every idGooglePlay must be set and unique");
        Require(
            shopProducts.All(product => !product.isSegmented || product.segments.Count > 0),
            "a segmented product needs a segment"
        );
    }
}
