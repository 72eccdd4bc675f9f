using Emberdelve.Characters.Stats;

namespace Emberdelve.Perks.Families;

/// <summary>Sometimes a tap brings a golem; higher levels make it likelier and stronger.</summary>
public sealed class GolemPerk(IReadOnlyList<GolemPerk.Level> levels) : StatPerk(PerkType.GolemPerk, levels.Count)
{
    public float SpawnChance => Active && LevelCount > 0 ? Current(levels).spawnChance : 0;

    protected override void OnApply(CharacterStats stats)
    {
        var level = Current(levels);
        stats[StatKeys.MovementSpeed] += level.dwarfSpeedMultiplier;
        stats[StatKeys.AttackDamage] += level.dwarfAttackMultiplier;
        stats[StatKeys.AttackSpeedMultiplier] += level.dwarfAttackSpeedMultiplier;
    }

    /// <summary>One level. Despite their names, the speed and the damage are flat additions.</summary>
    public sealed record Level(
        float spawnChance,
        float dwarfSpeedMultiplier,
        float dwarfAttackMultiplier,
        float dwarfAttackSpeedMultiplier
    );
}
