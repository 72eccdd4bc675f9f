using Emberdelve.Characters.Stats;

namespace Emberdelve.Perks.Families;

/// <summary>Sometimes a tap brings a drill; higher levels make it likelier and stronger.</summary>
public sealed class DrillPerk(IReadOnlyList<DrillPerk.Level> levels) : StatPerk(PerkType.DrillPerk, levels.Count)
{
    public float SpawnChance => Active && LevelCount > 0 ? Current(levels).spawnChance : 0;

    protected override void OnApply(CharacterStats stats)
    {
        var level = Current(levels);
        stats[StatKeys.MovementSpeedMultiplier] += level.dwarfSpeedMultiplier;
        stats[StatKeys.HealthMultiplier] += level.dwarfHealthMultiplier;
        stats[StatKeys.MiningDamageMultiplier] += level.dwarfAttackMultiplier;
        stats[StatKeys.MiningSpeedMultiplier] += level.dwarfAttackSpeedMultiplier;
    }

    /// <summary>One level: the chance, and what is added to each of the drill's multipliers.</summary>
    public sealed record Level(
        float spawnChance,
        float dwarfHealthMultiplier,
        float dwarfSpeedMultiplier,
        float dwarfAttackMultiplier,
        float dwarfAttackSpeedMultiplier
    );
}
