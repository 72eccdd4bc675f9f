using Emberdelve.Characters.Stats;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Dwarves;

/// <summary>Makes a broken ore block likelier to free a dwarf.</summary>
public sealed class DwarfMiningSpawnChanceUpgrade(UpgradeTable table)
    : DwarfUpgrade(
        table,
        UpgradeType.DwarfMiningSpawnChance,
        ValueType.Percent,
        ResourceType.Redstone,
        StatKeys.MiningSpawnChance
    );
