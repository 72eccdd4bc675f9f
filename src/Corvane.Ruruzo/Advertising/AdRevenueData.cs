/*
 * Carries what one ad impression earned to the revenue callbacks, as a decimal amount with its
 * currency and whatever details of the ad the creator sets.
 */
namespace Corvane.Ruruzo;

/// <summary>One paid ad impression.</summary>
public readonly record struct AdRevenueData(decimal AdRevenue, string Currency)
{
    /// <summary>
    /// Casting NaN or an infinity to decimal throws, so such a revenue becomes 0 first; a finite
    /// one must still fit the range of decimal.
    /// </summary>
    public AdRevenueData(double revenue, string currency)
        : this((decimal)GetFiniteDoubleOrDefault(revenue, 0), currency) { }

    public AdType AdType { get; init; }
    public string? AdNetwork { get; init; }
    public string? AdUnitId { get; init; }
    public string? AdUnitName { get; init; }
    public string? AdPlacementId { get; init; }
    public string? Placement { get; init; }
    public string? Precision { get; init; }
    public string? RevenuePrecision { get; init; }
    public string? NetworkName { get; init; }
    public string? NetworkPlacement { get; init; }
    public string? AdUnitIdentifier { get; init; }
    public string? AdFormat { get; init; }
    public IReadOnlyDictionary<string, string>? Payload { get; init; }

    public static double GetFiniteDoubleOrDefault(double value, double fallback) =>
        double.IsFinite(value) ? value : fallback;

    public override string ToString() => $"{AdRevenue} {Currency} revenue from {Placement}";
}
