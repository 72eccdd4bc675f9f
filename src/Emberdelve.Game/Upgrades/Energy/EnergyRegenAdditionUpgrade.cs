using Emberdelve.Characters.Spawning;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Energy;

/// <summary>Adds to the energy that comes back each second.</summary>
public sealed class EnergyRegenAdditionUpgrade(UpgradeTable table)
    : EnergyUpgrade(table, UpgradeType.EnergyRegenAddition, ValueType.Flat, ResourceType.Skull)
{
    public override void Apply(EnergyCounter.Stats stats) => stats.regenerationSpeed += Value;
}
