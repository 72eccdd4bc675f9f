using Emberdelve.Characters.Spawning;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Energy;

/// <summary>An upgrade of the energy that pays for spawning.</summary>
public abstract class EnergyUpgrade(UpgradeTable table, UpgradeType type, ValueType valueType, ResourceType paidWith)
    : Upgrade(table, type, valueType, paidWith)
{
    public abstract void Apply(EnergyCounter.Stats stats);
}
