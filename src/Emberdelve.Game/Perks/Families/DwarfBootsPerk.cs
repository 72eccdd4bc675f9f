using Emberdelve.Characters.Stats;

namespace Emberdelve.Perks.Families;

/// <summary>Gives the dwarves a firm footing, so that they dig faster.</summary>
public sealed class DwarfBootsPerk(IReadOnlyList<float> levels) : DwarfPerk(PerkType.DwarfBootsPerk, levels.Count)
{
    protected override void OnApply(CharacterStats stats) => stats[StatKeys.MiningSpeedMultiplier] += Current(levels);
}
