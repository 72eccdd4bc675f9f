using Emberdelve.Characters.Stats;

namespace Emberdelve.Perks.Families;

/// <summary>Sometimes a tap brings two dwarves. The stat calculators pass it over, so only its chance counts.</summary>
public sealed class DwarfDoubleSummonPerk(IReadOnlyList<DwarfDoubleSummonPerk.Level> levels)
    : DwarfPerk(PerkType.DwarfClonesPerk, levels.Count)
{
    public float Chance
    {
        get
        {
            if (PerksData is null)
                Logger.Error("park data not initialized");
            return Active ? Current(levels).chance : 0;
        }
    }

    protected override void OnApply(CharacterStats stats)
    {
        var level = Current(levels);
        stats[StatKeys.MiningDamageMultiplier] += level.miningDamageMultiplier;
        stats[StatKeys.AttackDamageMultiplier] += level.attackDamageMultiplier;
        stats[StatKeys.HealthMultiplier] += level.healthMultiplier;
    }

    /// <summary>One level: the chance of a twin.</summary>
    public sealed record Level(
        float chance,
        float healthMultiplier = 0,
        float attackDamageMultiplier = 0,
        float miningDamageMultiplier = 0
    );
}
