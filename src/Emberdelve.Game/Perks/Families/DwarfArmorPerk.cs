using Emberdelve.Characters.Stats;

namespace Emberdelve.Perks.Families;

/// <summary>Gives the dwarves helmets, and with them more health.</summary>
public sealed class DwarfArmorPerk(IReadOnlyList<DwarfArmorPerk.Level> levels)
    : DwarfPerk(PerkType.DwarfArmor, levels.Count)
{
    /// <summary>The colours of the helmet at the current level; ask only while the perk is taken.</summary>
    public IReadOnlyList<Color> Materials => Current(levels).materials;

    protected override void OnApply(CharacterStats stats) =>
        stats[StatKeys.HealthMultiplier] += Current(levels).healthMultiplier;

    /// <summary>One level: what is added to the multiplier, and how it looks.</summary>
    public sealed record Level(float healthMultiplier, IReadOnlyList<Color> materials);
}
