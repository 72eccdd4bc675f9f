using Emberdelve.Characters.Stats;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Dwarves;

/// <summary>Makes allies walk faster.</summary>
public sealed class DwarfMovementSpeedUpgrade(UpgradeTable table)
    : DwarfUpgrade(table, UpgradeType.DwarfMovementSpeed, ValueType.Flat, ResourceType.Skull, StatKeys.MovementSpeed);
