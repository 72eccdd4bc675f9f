using Emberdelve.Perks.Pickaxes;

namespace Emberdelve.Perks.Families;

/// <summary>Sometimes a dwarf arrives inside a ring of flying pickaxes.</summary>
public sealed class DwarfFlyingPickaxesPerk(IReadOnlyList<DwarfFlyingPickaxesPerk.Level> levels)
    : Perk(PerkType.FlyingPickaxePerk, levels.Count)
{
    public float Chance => Active ? Current(levels).chance : 0;

    /// <summary>Call only while the perk is taken.</summary>
    public void Apply(FlyingPickaxe.Stats stats)
    {
        var level = Current(levels);
        stats.miningDamage *= level.miningDamageMultiplier;
        stats.attackDamage *= level.attackDamageMultiplier;
    }

    /// <summary>One level: the chance of a ring, and its damage as a share of the dwarf's own.</summary>
    public sealed record Level(float chance, float attackDamageMultiplier, float miningDamageMultiplier);
}
