using Emberdelve.Characters;
using Emberdelve.Engine.Content;

namespace Emberdelve.Map.Barrels;

/// <summary>Whose side the barrels are on, and how hard they hit.</summary>
[AssetFile("map/barrel.yaml")]
public sealed class BarrelSettings : Asset
{
    public required Team Team { get; init; }

    /// <summary>How near a unit must come to arm it.</summary>
    public required float DetectionRadius { get; init; }

    public required float Radius { get; init; }
    public required float Damage { get; init; }

    /// <summary>Seconds from arming to the blast.</summary>
    public required float Delay { get; init; }
}
