using Emberdelve.Characters.Stats;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Dwarves;

/// <summary>Makes a fallen dwarf likelier to leave a skull.</summary>
public sealed class DwarfDeathSkullDropChanceUpgrade(UpgradeTable table)
    : DwarfUpgrade(
        table,
        UpgradeType.DwarfDeathSkullDropChance,
        ValueType.Percent,
        ResourceType.Redstone,
        StatKeys.DeathSkullDropChance
    );
