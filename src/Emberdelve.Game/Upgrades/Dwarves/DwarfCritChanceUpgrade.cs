using Emberdelve.Characters.Stats;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Dwarves;

/// <summary>Makes critical hits likelier, in a fight and at the rock face.</summary>
public sealed class DwarfCritChanceUpgrade(UpgradeTable table)
    : DwarfUpgrade(
        table,
        UpgradeType.DwarfCritChance,
        ValueType.Percent,
        ResourceType.Redstone,
        StatKeys.AttackCritChance,
        StatKeys.MiningCritChance
    );
