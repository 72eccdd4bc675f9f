/*
 * Ties the code to the balance data through the texts by which CharacterStats looks up its values.
 * The match is exact, so a key must be spelled alike here, in the balance document's defaults and
 * in a table's column header. A column whose key has no default is skipped, and a stat found
 * nowhere logs a warning and reads as 1.
 */
namespace Emberdelve.Characters.Stats;

/// <summary>The stat keys that the code reads or writes. Each needs a default in the balance document.</summary>
public static class StatKeys
{
    public const string HealthBase = "health.base";
    /// <summary>
    /// Multiplied into the base by maxHealth: a base of 200 and a multiplier of 1.5 give 300.
    /// </summary>
    public const string HealthMultiplier = "health.multiplier";
    public const string HealthRegen = "health.regen";

    public const string MovementSpeed = "movement.speed";
    public const string MovementSpeedMultiplier = "movement.speed multiplier";
    public const string AggroRadius = "ai.aggro radius";

    /// <summary>
    /// Ends in "chance", which makes BalanceTable refuse a cell above 1.
    /// </summary>
    public const string DeathSkullDropChance = "dwarf.death skull drop chance";
    public const string MiningSpawnChance = "dwarf.mining spawn chance";

    public const string AttackDamage = "attack.damage";
    public const string AttackDamageMultiplier = "attack.damage multiplier";
    public const string AttackSpeed = "attack.speed";
    public const string AttackSpeedMultiplier = "attack.speed multiplier";
    public const string AttackCritChance = "attack.crit chance";
    public const string AttackCritMultiplier = "attack.crit multipluer";
    public const string AttackRange = "attack.range";

    /// <summary>
    /// The mining keys repeat the endings of the attack keys one for one, under another prefix.
    /// </summary>
    public const string MiningDamage = "mining.damage";
    public const string MiningDamageMultiplier = "mining.damage multiplier";
    public const string MiningSpeed = "mining.speed";
    public const string MiningSpeedMultiplier = "mining.speed multiplier";
    public const string MiningCritChance = "mining.crit chance";
    public const string MiningCritMultiplier = "mining.crit multipluer";
    public const string MiningRange = "mining.range";

    public const string CleaveRadius = "cleave.radius";
    public const string CleaveAngle = "cleave.angle";

    public const string ExplosionRadius = "explosion.radius";
    public const string ExplosionDamage = "explosion.damage";
    public const string ExplosionBlockDamage = "explosion.block damage";
    public const string BurnPerSecond = "burn.damage per second";
    public const string BurnDuration = "burn.duration";
    public const string BurnTickInterval = "burn.tick interval";
}
