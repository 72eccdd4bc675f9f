namespace Emberdelve.Upgrades;

/// <summary>The permanent upgrades; the numbers are saved, so they never change.</summary>
public enum UpgradeType
{
    EnergyRegenMultiplier = 0,
    EnergyRegenAddition = 1,
    EnergyLimitAddition = 3,
    DwarfDamage = 4,
    DwarfMaxHealth = 5,
    DwarfCritChance = 6,
    DwarfDeathSkullDropChance = 7,
    DwarfMiningSpawnChance = 8,
    DwarfMovementSpeed = 9,
    GhostCountUpgrade = 10,
    RedstoneLimit = 11,
    RedstoneIncomeMultiplier = 12,
    SkullIncomeMultiplier = 13,
    StoneIncomeMultiplier = 14,
    EnergySpawnCostReduction = 15,
}
