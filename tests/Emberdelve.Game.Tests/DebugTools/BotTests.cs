/*
 * Plays a development build of the game to check the level-test bot: a run started from its panel,
 * the resource estimate, the buying of upgrades from that estimate and the formatting of run
 * times. Most tests boot a game through Tester, act on it by widget name or through services
 * fetched with Get, and then read state, log or screen. The estimate produced by ResourceAnalyzer
 * is the same kind of summary that BotUpgradeManager spends.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.DebugTools.Bot;
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.Dev.Playing;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Map.Levels;
using Emberdelve.Perks;
using Emberdelve.Settings;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.DebugTools;

public sealed class BotTests
{
    [Fact]
    public void The_bot_wins_a_level_started_from_its_panel_and_comes_back_with_its_time()
    {
        using var game = Tester.AtLevel(6).Until("Last bot run --:--");

        // Text that is not a whole number is refused with a log message and starts no run, so the
        // same panel can be used again below.
        game.Fill("BotLevel", "1x").Click("StartBot");
        Assert.Equal("[LevelTestBotView] Invalid level index input.", game.Log[^1].Message);

        // Spaces around the number are accepted. Winning level 1 leaves the progress at level 2,
        // although the game was opened at level 6.
        game.Fill("BotLevel", " 1 ").Click("StartBot").Until("Play", seconds: 600).Step(2);

        var progress = game.Get<LevelProgressController>();
        Assert.Equal(2, progress.TotalLevelIndex);
        Assert.Matches(@"^0\d:\d\d$", progress.LevelProgress.LastBotRunDuration);
        Assert.True(Sight.Sees($"Last bot run: {progress.LevelProgress.LastBotRunDuration}"));
        Assert.Equal(1, Time.Scale);

        // A level started by hand afterwards must have no allies, which shows that the bot's
        // purchases and control did not carry over.
        game.Click("common.take").StartLevel().Run(5);
        Assert.Empty(game.Get<DwarfSpawner>().SpawnedAllies);
    }

    [Fact]
    public void The_estimate_counts_rewards_thresholds_and_enemies()
    {
        using var game = Tester.AtLevel(2);
        var gold = game.Get<GameSettings>().blocksSettings.goldData;
        var level = new LevelAsset
        {
            Map = "#GGee\n#MM.e\n#MM..",
            levelRewards = new() { [ResourceType.Coin] = 7 },
        };

        var summary = game.Get<ResourceAnalyzer>().AnalyzeLevel(level);

        var goldPerThreshold = gold
            .thresholdPassedDrop.Where(drop => drop.resourceType == ResourceType.Gold)
            .Sum(drop => drop.dropCount);
        // The map has two G cells, and each drops its gold once per health threshold. Its three e
        // cells give the three enemies and three skulls expected below.
        Assert.Equal(2 * gold.hpThresholdsCount * goldPerThreshold, summary.Gold);
        Assert.Equal(3, Assert.Single(summary.EnemyTypeCounts).Value);
        Assert.Equal(3 + summary.RewardTotals.GetValueOrDefault(ResourceType.Skull), summary.Skulls);
        Assert.True(summary.RewardTotals[ResourceType.Coin] >= 7);
        Assert.Empty(game.Get<ResourceAnalyzer>().AnalyzeUntilLevel(0).RewardTotals);
    }

    [Fact]
    public void An_estimate_buys_upgrades_and_perks_without_charging_the_wallet()
    {
        using var game = Tester.AtLevel(6).StartLevel();
        var summary = new ResourceSummary
        {
            RewardTotals = { [ResourceType.Redstone] = 300, [ResourceType.Gold] = 200 },
        };

        game.Get<BotUpgradeManager>().ApplyAllPossibleUpgrades(summary);

        var bought = game.Get<UpgradesRegistry>().AvailableUpgrades;
        // The first cost is skipped, so an upgrade at level index 2 counts Costs[1] + Costs[2].
        // The sum must fit the 300 redstone of the summary, while the wallet keeps its own 300.
        Assert.InRange(bought.Sum(upgrade => upgrade.Costs.Skip(1).Take(upgrade.CurrentLevelIndex).Sum()), 1, 300);
        Assert.Equal(300, game.Wallet[ResourceType.Redstone]);
        Assert.True(game.Get<PerkActivator>() is { ClaimedCount: > 0, ClaimAttempts: 0 });
    }

    /// <summary>
    /// Fractions of a second are cut, not rounded, and minutes do not roll over into hours: 125.7
    /// is 2 minutes 5 seconds, and 6000 is 100 minutes.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(125.7f, "02:05")]
    [InlineData(6000, "100:00")]
    public void A_duration_is_whole_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, BotRealTimeTracker.FormatTime(seconds));
}
