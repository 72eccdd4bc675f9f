/*
 * Checks where a unit's numbers come from: defaults, balance tables, bought upgrades and perks.
 * The tests read a stat, change the progress through a perk or an upgrade, and read it again, once
 * across a restart and once on a dwarf that is already alive. The progress state is what ties them
 * together, since saving it or setting it back decides which bonuses hold.
 */
using Emberdelve.Characters.Allies;
using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Storage;
using Emberdelve.Perks;
using Emberdelve.Settings;
using Emberdelve.Upgrades;

namespace Emberdelve.Game.Tests.Characters;

public sealed class StatsTests
{
    [Fact]
    public void A_stat_falls_back_to_its_default_and_then_to_one()
    {
        var stats = new CharacterStats(defaultValues: new Dictionary<CharacterStat, float> { ["health.base"] = 40 });
        Assert.Empty(stats);

        // Reading a missing stat also stores it: the collection is empty before this line and
        // holds one entry after it.
        Assert.Equal(40, stats.maxHealth);
        Assert.Equal("health.base", Assert.Single(stats).Key.ID);
    }

    [Fact]
    public void Enemies_read_the_row_of_the_level_and_the_defaults_beyond_their_table()
    {
        using var game = TestGame.Boot();
        var balance = Assets.Get<BalanceDocument>();
        var column = Assets.Get<BalanceTable>("devil").Table.GetColumn(StatKeys.HealthBase);

        // Levels count from 0 here while the table's rows count from 1, so level 7 reads row "8".
        Assert.Equal(column.GetValue<float>("8"), game.Get<EnemyStatsCalculator>().GetStatsFor("Devil", 7).maxHealth);
        Assert.Equal(balance.DefaultValues[StatKeys.HealthBase], balance.GetStatsFor("Devil", 100_000).maxHealth);
    }

    [Fact]
    public void A_bought_upgrade_still_counts_after_a_restart()
    {
        using var game = TestGame.Boot();
        var before = Damage();

        game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.DwarfDamage).LevelUp();
        var upgraded = Damage();
        game.Get<ProgressState>().Save();
        game.Restart();

        Assert.True(upgraded > before);
        Assert.Equal(upgraded, Damage());
        // It asks the game for the calculator on each call, so after the restart it reads the new
        // one. A golem's damage is read, which the dwarves' upgrade raises too.
        float Damage() => game.Get<GolemStatsCalculator>().CurrentStats.attackStats.damage;
    }

    [Fact]
    public void Perks_and_upgrades_reach_a_living_dwarf_and_leave_it_with_a_rollback()
    {
        using var game = Arena.Boot();
        var progress = game.Get<ProgressState>();
        // A copy is kept, so that the perk and the upgrade below cannot change what is later
        // restored.
        var untouched = RecordJson.Copy(progress.DataInstance);
        var dwarf = Arena.Place<Dwarf>("dwarf", 6, 4);
        var plain = Look();

        game.Take(PerkType.DwarfArmor);
        game.Get<UpgradesRegistry>().GetUpgrade(UpgradeType.DwarfDamage).LevelUp();
        Assert.True(Look() is { Helmet: true } now && now.Health > plain.Health && now.Damage > plain.Damage);
        // Armour raises the maximum alone; the health that the dwarf has at the moment stays the
        // same.
        Assert.Equal(plain.Health, dwarf.Health.CurrentHealth);

        progress.Set(untouched);
        Assert.Equal(plain, Look());

        (float Health, float Damage, bool Helmet) Look() =>
            (dwarf.Health.MaxHealth, dwarf.Attack.AttackStats.damage, dwarf.Node.Get<Model>().IsShown("helmet"));
    }
}
