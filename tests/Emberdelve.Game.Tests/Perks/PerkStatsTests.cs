/*
 * Checks which allies a perk strengthens by comparing one stat of each kind before and after two
 * upgrades.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Dev.Playing;
using Emberdelve.Perks;

namespace Emberdelve.Game.Tests.Perks;

public sealed class PerkStatsTests
{
    [Theory]
    [InlineData(PerkType.DwarfArmor, "Dwarf Drill Golem", StatKeys.HealthMultiplier)]
    [InlineData(PerkType.DwarfSwords, "Dwarf Drill Golem", StatKeys.AttackDamageMultiplier)]
    [InlineData(PerkType.DwarfBootsPerk, "Dwarf Drill Golem", StatKeys.MiningSpeedMultiplier)]
    [InlineData(PerkType.DwarfDiamondPickaxe, "Dwarf Drill Golem", StatKeys.MiningSpeedMultiplier)]
    [InlineData(PerkType.DrillPerk, "Drill", StatKeys.MiningDamageMultiplier)]
    [InlineData(PerkType.GolemPerk, "Golem", StatKeys.AttackDamage)]
    public void A_dwarf_perk_strengthens_every_ally_and_any_other_only_its_own_kind(
        PerkType perk,
        string allies,
        string stat
    )
    {
        using var game = TestGame.Boot(Saves.AtLevel(2)).SkipToLobby();
        AllyStatsCalculatorBase[] kinds =
        [
            game.Get<DwarfStatsCalculator>(),
            game.Get<DrillStatsCalculator>(),
            game.Get<GolemStatsCalculator>(),
        ];
        // The numbers are copied now, since the calculators change their stats when the perk is
        // upgraded.
        var before = kinds.ToDictionary(kind => kind, kind => kind.CurrentStats[stat]);

        game.Get<PerkProvider>().Upgrade(perk);
        game.Get<PerkProvider>().Upgrade(perk);

        var stronger = kinds.Where(kind => kind.CurrentStats[stat] > before[kind]);
        // The sequences are compared in order, so the names in the test data must follow the order
        // of the array above. A kind that is missing or strengthened by mistake fails the test
        // alike.
        Assert.Equal(allies.Split(), stronger.Select(kind => kind.CharacterID));
    }
}
