/*
 * Adds its Value to spawnCostDecrease, so a larger Value means a larger reduction, while the base
 * cost stays untouched.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Energy;

/// <summary>Makes every spawn cheaper.</summary>
public sealed class EnergySpawnCostReductionUpgrade(UpgradeTable table)
    : EnergyUpgrade(table, UpgradeType.EnergySpawnCostReduction, ValueType.Flat, ResourceType.Diamond)
{
    public override void Apply(EnergyCounter.Stats stats) => stats.spawnCostDecrease += Value;
}
