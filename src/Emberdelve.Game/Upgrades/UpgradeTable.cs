using Emberdelve.Core;
using Emberdelve.Engine.Content;

namespace Emberdelve.Upgrades;

/// <summary>What one upgrade gives, and costs, at each of its levels.</summary>
[AssetFolder("upgrades")]
public sealed class UpgradeTable : GameDataAsset
{
    /// <summary>The whole effect at each level, not the step from the one before.</summary>
    public required IReadOnlyList<float> Values { get; init; }

    /// <summary>The price of reaching each level; the first is never paid.</summary>
    public required IReadOnlyList<int> Costs { get; init; }

    protected override void OnLoaded()
    {
        Require(
            Costs.Count > 0 && Values.Count == Costs.Count,
            "every level needs one value and one cost",
            LineOf("costs")
        );
        Require(Costs[0] >= 0, "a cost cannot be below 0", LineOf("costs", 0));
        foreach (var (level, cost) in Costs.Index().Skip(1))
            Require(cost > 0, "every level after the first must cost something", LineOf("costs", level));
    }
}
