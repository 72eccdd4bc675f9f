using Emberdelve.Characters.Stats;

namespace Emberdelve.Perks.Families;

/// <summary>Gives the dwarves swords, and with them harder blows.</summary>
public sealed class DwarfSwordsPerk(IReadOnlyList<DwarfSwordsPerk.Level> levels)
    : DwarfPerk(PerkType.DwarfSwords, levels.Count)
{
    /// <summary>The colours of the sword at the current level; ask only while the perk is taken.</summary>
    public IReadOnlyList<Color> Materials => Current(levels).materials;

    protected override void OnApply(CharacterStats stats) =>
        stats[StatKeys.AttackDamageMultiplier] += Current(levels).damageMultiplier;

    /// <summary>One level: what is added to the multiplier, and how it looks.</summary>
    public sealed record Level(float damageMultiplier, IReadOnlyList<Color> materials);
}
