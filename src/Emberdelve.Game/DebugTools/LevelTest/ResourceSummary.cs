using Emberdelve.Wallet;

namespace Emberdelve.DebugTools.LevelTest;

/// <summary>An estimate of what one or more levels yield.</summary>
public sealed class ResourceSummary
{
    public float Rubies { get; set; }

    /// <summary>The skulls in <see cref="RewardTotals"/>, and one more for each enemy.</summary>
    public float Skulls { get; set; }

    public float Gold { get; set; }

    public OrderedDictionary<Template, int> EnemyTypeCounts { get; } = [];

    public OrderedDictionary<ResourceType, float> RewardTotals { get; } = [];

    /// <summary>Sets each count that the wallet keeps to its estimate.</summary>
    public void PourInto(GameResourcesManager wallet)
    {
        foreach (var (type, amount) in RewardTotals.Where(total => wallet.GetResource(total.Key) is not null))
            wallet.Overwrite(type, amount);
    }
}
