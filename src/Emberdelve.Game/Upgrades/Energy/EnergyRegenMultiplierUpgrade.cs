using Emberdelve.Characters.Spawning;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Energy;

/// <summary>Multiplies the base speed at which energy comes back.</summary>
public sealed class EnergyRegenMultiplierUpgrade(UpgradeTable table)
    : EnergyUpgrade(table, UpgradeType.EnergyRegenMultiplier, ValueType.Percent, ResourceType.Diamond)
{
    public override void Apply(EnergyCounter.Stats stats) => stats.regenerationSpeed *= Value;
}
