using Emberdelve.Characters.Stats;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Dwarves;

/// <summary>Makes allies hit harder, in a fight and at the rock face.</summary>
public sealed class DwarfDamageUpgrade(UpgradeTable table)
    : DwarfUpgrade(
        table,
        UpgradeType.DwarfDamage,
        ValueType.Flat,
        ResourceType.Redstone,
        StatKeys.AttackDamage,
        StatKeys.MiningDamage
    );
