/*
 * Reads and switches a product's price points, and works back from a discount to the price before
 * it. Each method takes its entry from Segmented, which looks in the catalogue directly: it does
 * not ask whether the store is connected, and it throws for a product that is not on sale. The
 * chosen segment is kept in the shared catalogue entry, so later callers see a switch.
 */
namespace Corvane.IAP;

// A product's price points. Asked of a product without any, each logs an error and carries on.
public static partial class API
{
    /// <summary>
    /// Undiscounted prices snap to steps of 1/20, that is 0.05.
    /// </summary>
    private const double PriceStepsPerUnit = 20;

    public static void SetSegment(ShopProductNames product, int index)
    {
        var entry = Segmented(product);
        if (HasSegment(entry, index))
            entry.SetSegment(index);
    }

    /// <summary>Stays on the last segment.</summary>
    public static void SetNextSegment(ShopProductNames product)
    {
        var entry = Segmented(product);
        entry.SetSegment(entry.CurrentSegment + 1);
    }

    public static int GetCurrentSegmentIndex(ShopProductNames product) => Segmented(product).CurrentSegment;

    public static int GetSegmentsCount(ShopProductNames product)
    {
        var entry = Segmented(product);
        // IsSegmented goes through Find, so the count is also 0 until the store is connected.
        return IsSegmented(product) ? entry.segments.Count : 0;
    }

    public static StoreProduct.Segment? GetProductSegment(ShopProductNames product, int index)
    {
        var entry = Segmented(product);
        return HasSegment(entry, index) ? entry.segments[index] : null;
    }

    public static int GetDiscount(ShopProductNames product) =>
        GetSegmentDiscount(product, Manager.Catalogue[product].CurrentSegment);

    public static int GetSegmentDiscount(ShopProductNames product, int index) => Segmented(product).discounts[index];

    public static double GetOriginalPrice(ShopProductNames product) =>
        GetSegmentOriginalPrice(product, Manager.Catalogue[product].CurrentSegment);

    /// <summary>The present price with a segment's discount taken back off, rounded as a shop would write it.</summary>
    public static double GetSegmentOriginalPrice(ShopProductNames product, int index)
    {
        var entry = Segmented(product);
        var undiscounted = entry.price / ((100 - entry.discounts[index]) * 0.01);
        // At 3.99 with 20 percent off, 3.99 / 0.8 = 4.9875 makes 99.75 steps, rounded to 100,
        // which gives 5.00.
        var steps = Math.Round(undiscounted * PriceStepsPerUnit, MidpointRounding.AwayFromZero);
        // These currencies end in whole units: 299 with 30 percent off gives 427.14, then 427.15
        // in steps, then 427.
        var digits = GetIsoCurrencyCode(product) is "RUB" or "BYN" or "KZT" ? 0 : 2;
        return Math.Round(steps / PriceStepsPerUnit, digits);
    }

    private static StoreProduct Segmented(ShopProductNames product)
    {
        var entry = Manager.Catalogue[product];
        if (!entry.isSegmented)
            Logger.Error($"Product {product} is not segmented");
        return entry;
    }

    private static bool HasSegment(StoreProduct entry, int index)
    {
        if (index < entry.segments.Count)
            return true;

        Logger.Error($"{entry.productName} does not contain {index} segment");
        return false;
    }
}
