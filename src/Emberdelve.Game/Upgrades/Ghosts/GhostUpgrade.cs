using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Ghosts;

/// <summary>Calls more ghosts to carry the loot home.</summary>
public sealed class GhostUpgrade(UpgradeTable table)
    : Upgrade(table, UpgradeType.GhostCountUpgrade, ValueType.Flat, ResourceType.Skull)
{
    /// <summary>The ghosts beyond the one that every collector has.</summary>
    public int CurrentValue => (int)Value;
}
