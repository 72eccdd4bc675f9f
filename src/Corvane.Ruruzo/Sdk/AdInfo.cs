namespace Corvane.Ruruzo.Sdk;

/// <summary>What a mediation service tells about one ad.</summary>
public sealed record AdInfo
{
    public string? AdUnitIdentifier { get; init; }
    public string? AdFormat { get; init; }
    public string? NetworkName { get; init; }
    public string? NetworkPlacement { get; init; }
    public string? Placement { get; init; }
    public string? CreativeIdentifier { get; init; }

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }
    public string? RevenuePrecision { get; init; }
}
