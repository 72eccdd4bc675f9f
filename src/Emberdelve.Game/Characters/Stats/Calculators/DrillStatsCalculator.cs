using Emberdelve.Perks.Families;

namespace Emberdelve.Characters.Stats.Calculators;

/// <summary>The stats of every drill, which has its own perk and then shares the dwarves'.</summary>
public sealed class DrillStatsCalculator : AllyStatsCalculatorBase
{
    public override string CharacterID => "Drill";

    protected override IEnumerable<StatPerk> Perks =>
        [.. PerkProvider.GetPerks<DrillPerk>(), .. PerkProvider.GetPerks<DwarfPerk>()];
}
