using Emberdelve.Characters.Stats;

namespace Emberdelve.Perks.Families;

/// <summary>Gives the dwarves diamond pickaxes, so that they dig faster.</summary>
public sealed class DwarfDiamondPickaxePerk(IReadOnlyList<float> levels)
    : DwarfPerk(PerkType.DwarfDiamondPickaxe, levels.Count)
{
    protected override void OnApply(CharacterStats stats) => stats[StatKeys.MiningSpeedMultiplier] += Current(levels);
}
