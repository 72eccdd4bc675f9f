/*
 * Adds its Value to the limit that EnergyUpgradeManager.CreateStats starts from: base 20 and Value
 * 5 give 25.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Energy;

/// <summary>Lets more energy build up.</summary>
public sealed class EnergyLimitAdditionUpgrade(UpgradeTable table)
    : EnergyUpgrade(table, UpgradeType.EnergyLimitAddition, ValueType.Flat, ResourceType.Skull)
{
    public override void Apply(EnergyCounter.Stats stats) => stats.energyLimit += Value;
}
