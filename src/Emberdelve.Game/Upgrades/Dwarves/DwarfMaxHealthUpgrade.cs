using Emberdelve.Characters.Stats;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Dwarves;

/// <summary>Gives allies more health.</summary>
public sealed class DwarfMaxHealthUpgrade(UpgradeTable table)
    : DwarfUpgrade(table, UpgradeType.DwarfMaxHealth, ValueType.Flat, ResourceType.Redstone, StatKeys.HealthBase);
