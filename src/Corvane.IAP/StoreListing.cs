using Corvane.IAP.Billing;

namespace Corvane.IAP;

/// <summary>One price point as the stores know it: its ids, what the store last said about it, and its ownership.</summary>
public abstract class StoreListing
{
    /// <summary>The id used for every store operation; those of the other stores are only carried along.</summary>
    public string idGooglePlay = "";
    public string idAmazon = "";
    public string idIOS = "";
    public string idMac = "";
    public string idWindows = "";
    public string localizedPriceString = "-";
    public double price;
    public string isoCurrencyCode = "";
    public string receipt = "";
    public string localizedDescription = "";
    public string localizedTitle = "";
    public bool active;

    public string GetStoreID() => idGooglePlay;

    internal void TakeStoreValues(Product product)
    {
        if (!product.IsAvailable)
            return;

        localizedPriceString = product.LocalizedPriceString;
        price = (double)product.LocalizedPrice;
        isoCurrencyCode = product.IsoCurrencyCode;
        localizedDescription = product.LocalizedDescription;
        localizedTitle = product.LocalizedTitle;
    }

    private protected void TakeOffer(StoreListing other)
    {
        (idGooglePlay, idAmazon, idIOS) = (other.idGooglePlay, other.idAmazon, other.idIOS);
        (idMac, idWindows) = (other.idMac, other.idWindows);
        (localizedPriceString, price, isoCurrencyCode) = (
            other.localizedPriceString,
            other.price,
            other.isoCurrencyCode
        );
        (localizedDescription, localizedTitle) = (other.localizedDescription, other.localizedTitle);
    }
}
