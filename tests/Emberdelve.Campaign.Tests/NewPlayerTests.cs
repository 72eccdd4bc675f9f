/*
 * Plays the game through a scripted player and checks wins, tutorials, unlocks, belongings and
 * gold drops. xUnit makes a new instance for each test, so the constructor starts a fresh game,
 * and Dispose ends it and then searches its log. A restart keeps the same GameRun and player, and
 * LevelsWon and Belongings ask the run anew at each read, so they can be compared across it.
 */
using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Playing;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Tutorials;
using Emberdelve.Upgrades;
using Emberdelve.Wallet;
using static Emberdelve.Core.ICondition;

namespace Emberdelve.Campaign.Tests;

/// <summary>The game from an empty data folder, by pointer alone. No story may log an error or trouble the navigation.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private readonly GameRun _game = new(new SimulationOptions());
    private readonly ScriptedPlayer _player;

    public NewPlayerTests()
    {
        _game.Start();
        _player = new ScriptedPlayer(_game);
    }

    private int LevelsWon => _game.Get<LevelProgressController>().TotalLevelIndex;

    /// <summary>Every count in the wallet, and then the level of every upgrade.</summary>
    private float[] Belongings =>
        [
            .. _game.Get<GameResourcesManager>().GetAll().Select(resource => resource.count),
            .. Enum.GetValues<UpgradeType>()
                .Select(type => _game.Get<UpgradesRegistry>().GetUpgrade(type).CurrentLevelIndex),
        ];

    public void Dispose()
    {
        _game.Dispose();
        // Runs after every test, so a navigation warning or error fails even a test whose own
        // checks passed. The game is disposed of first, so that what it logs while closing counts
        // too.
        Assert.DoesNotContain(
            _game.Log,
            entry => entry.Level != LogLevel.Info && entry.Message.Contains("[FlowField]")
        );
    }

    [Fact]
    public void The_first_chapter_teaches_all_seven_tutorials_and_unlocks_everything()
    {
        for (var level = 1; level <= 10; level++)
            _player.WinLevel();

        Assert.Equal(10, LevelsWon);
        // Both sides are sorted, because the order in which the tutorials were completed does not
        // matter.
        Assert.Equal(Guided.AllTutorials.Order(), _game.Get<TutorialsData>().CompletedTutorials.Order());
        var unlocks = _game.Get<ConditionalUIController>();
        Assert.All(Enum.GetValues<ConditionType>(), flag => Assert.True(unlocks.IsConditionMet(flag)));
    }

    [Fact]
    public void A_win_outlasts_a_restart_and_the_second_level_follows()
    {
        _player.WinLevel();
        // A copy of the values before the restart; the later read builds a new array.
        var earned = Belongings;

        _game.Restart().Until("Play");

        Assert.Equal(earned, Belongings);
        _player.WinLevel();
        Assert.Equal(2, LevelsWon);
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_level_takes_back_its_gains_and_the_level_can_still_be_won()
    {
        var atFirst = Belongings;
        // The 25 seconds must be too few to win and yet enough to change the belongings, or the
        // comparison after the kill would prove nothing.
        Assert.False(_player.TryWinLevel(seconds: 25));
        Assert.NotEqual(atFirst, Belongings);

        _game.Restart(kill: true);

        Assert.Equal(atFirst, Belongings);
        _player.WinLevel();
        Assert.Equal(1, LevelsWon);
    }

    [Fact]
    public void The_second_level_in_one_process_drops_its_gold_like_the_first()
    {
        var drops = 0;
        // Subscribed once, before the first level, so that the count runs on through both.
        Map.Items.OreSpawner.OnItemSpawned += _ => drops++;
        _player.WinLevel();
        var dropsInFirst = drops;

        _player.WinLevel();

        // The upper bound asks for at least one more drop in the second level: 12 in the first and
        // 12 in all give a range of 1 to 11, and 12 fails.
        Assert.InRange(dropsInFirst, 1, drops - 1);
    }
}
