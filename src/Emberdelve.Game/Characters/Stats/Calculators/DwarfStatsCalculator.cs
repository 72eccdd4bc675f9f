using Emberdelve.EquipmentSystem;
using Emberdelve.Perks.Families;

namespace Emberdelve.Characters.Stats.Calculators;

/// <summary>The stats of every dwarf.</summary>
public sealed class DwarfStatsCalculator : AllyStatsCalculatorBase
{
    public const string ID = "Dwarf";

    public override string CharacterID => ID;

    protected override IEnumerable<StatPerk> Perks => PerkProvider.GetPerks<DwarfPerk>();

    /// <summary>What a dwarf would be with this equipment and these perks, for previews.</summary>
    public CharacterStats CalculateStats(IEnumerable<EquipmentInstance>? equipment, DwarfPerk[] perks) =>
        Calculate(equipment, perks);
}
