using Corvane.IAP.Billing;

namespace Corvane.IAP;

/// <summary>One entry of the catalogue. A segmented one has several price points and shows the selected one.</summary>
public sealed class StoreProduct() : StoreListing
{
    public string productName = "";
    public ProductType productType;
    public int value;
    public bool isSegmented;
    public List<Segment> segments = [];

    /// <summary>In percent, one for each segment.</summary>
    public List<int> discounts = [];

    public StoreProduct(
        string productName,
        ProductType productType,
        int value,
        string idGooglePlay,
        string idIOS,
        string idAmazon,
        string idMac,
        string idWindows
    )
        : this()
    {
        (this.productName, this.productType, this.value) = (productName, productType, value);
        (this.idGooglePlay, this.idIOS, this.idAmazon) = (idGooglePlay, idIOS, idAmazon);
        (this.idMac, this.idWindows) = (idMac, idWindows);
    }

    public SubscriptionRecord? subscriptionInfo { get; internal set; }

    public int CurrentSegment { get; private set; }

    /// <summary>The transaction or payment id of the purchase being reported, by which a receiver grants it only once.</summary>
    public string PurchaseId { get; internal set; } = "";

    private string SegmentKey => productName + "_segment";

    public ProductType GetProductType() => productType;

    public bool IsActive() => active || (isSegmented && segments.Any(segment => segment.active));

    public void SetActive(bool isActive)
    {
        active = isActive;
        if (isSegmented)
            segments[CurrentSegment].active = isActive;
    }

    public void SetSegment(int index)
    {
        if (!isSegmented)
            return;

        CurrentSegment = Math.Clamp(index, 0, segments.Count - 1);
        Save.SetInt(SegmentKey, CurrentSegment);
        TakeOffer(segments[CurrentSegment]);

        var owned = segments.Find(segment => segment.active);
        active = owned is not null;
        receipt = owned?.receipt ?? receipt;
    }

    public void LoadSegment() => SetSegment(Save.GetInt(SegmentKey, 0));

    /// <summary>The price points that the store is told about.</summary>
    public IEnumerable<StoreListing> Listings() => isSegmented ? segments : [this];

    internal StoreProduct Copy()
    {
        var copy = (StoreProduct)MemberwiseClone();
        copy.segments = segments.ConvertAll(segment => segment.Copy());
        return copy;
    }

    /// <summary>One price point of a segmented product.</summary>
    public sealed class Segment : StoreListing
    {
        internal Segment Copy() => (Segment)MemberwiseClone();
    }
}
