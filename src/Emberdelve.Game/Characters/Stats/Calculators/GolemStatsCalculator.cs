using Emberdelve.Perks.Families;

namespace Emberdelve.Characters.Stats.Calculators;

/// <summary>The stats of every golem, which has its own perk and then shares the dwarves'.</summary>
public sealed class GolemStatsCalculator : AllyStatsCalculatorBase
{
    public override string CharacterID => "Golem";

    protected override IEnumerable<StatPerk> Perks =>
        [.. PerkProvider.GetPerks<GolemPerk>(), .. PerkProvider.GetPerks<DwarfPerk>()];
}
