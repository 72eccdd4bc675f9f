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
        var listsEach = $"shopProducts must list each of these exactly once: {string.Join(", ", names)}";
        foreach (var (index, product) in shopProducts.Index())
            Require(
                names.Contains(product.productName)
                    && shopProducts.FindIndex(other => other.productName == product.productName) == index,
                listsEach,
                LineOf("shopProducts", index, "productName") ?? LineOf("shopProducts", index)
            );
        Require(
            names.All(name => shopProducts.Exists(product => product.productName == name)),
            listsEach,
            LineOf("shopProducts")
        );

        HashSet<string> ids = [];
        foreach (var (index, product) in shopProducts.Index())
        {
            Require(
                !product.isSegmented || product.segments.Count > 0,
                "a segmented product needs a segment",
                LineOf("shopProducts", index, "segments") ?? LineOf("shopProducts", index)
            );
            foreach (var (segment, listing) in product.Listings().Index())
            {
                object[] at = product.isSegmented
                    ? ["shopProducts", index, "segments", segment]
                    : ["shopProducts", index];
                Require(
                    listing.idGooglePlay != "" && ids.Add(listing.idGooglePlay),
                    "every idGooglePlay must be set and unique",
                    LineOf([.. at, "idGooglePlay"]) ?? LineOf(at)
                );
            }
        }
    }
}
