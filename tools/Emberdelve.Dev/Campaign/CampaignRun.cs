using System.Diagnostics;
using Emberdelve.Characters;
using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Playing;
using Emberdelve.GameTime;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Perks;
using Emberdelve.Settings;
using Emberdelve.Upgrades;

namespace Emberdelve.Dev.Campaign;

/// <summary>Has the scripted player win one level after another, and takes notes over its shoulder.</summary>
public sealed class CampaignRun(GameRun game, PlayerKind kind, int seed)
{
    /// <summary>The four chapters, and half of the first one's return.</summary>
    public const int FullLength = 45;

    /// <summary>Real seconds for one level: without upgrades, the late ones are a long siege.</summary>
    private const float IdlePatience = 7200;

    private readonly ScriptedPlayer _player = new(game, kind, seed);

    /// <summary>Plays from a first run until so many levels are won, or the player gives up.</summary>
    /// <param name="progress">Gets a line for each level.</param>
    /// <param name="dataFolder">Where the game keeps its save; a temporary folder when null.</param>
    public static CampaignReport Play(
        PlayerKind kind,
        int seed,
        int levelCount,
        TextWriter progress,
        string? dataFolder = null
    )
    {
        var wallClock = Stopwatch.StartNew();
        using var game = new GameRun(new SimulationOptions { Seed = seed, DataFolder = dataFolder });
        game.Start();

        var campaign = new CampaignRun(game, kind, seed);
        List<LevelRecord> levels = [];
        progress.WriteLine(LevelRecord.Heading);
        while (levels.Count < levelCount && levels is not [.., { Won: false }])
        {
            levels.Add(campaign.PlayLevel());
            progress.WriteLine(levels[^1].ToLine());
        }

        if (levels is [.., { Won: false }])
            progress.WriteLine($"The player gave up in {Sight.Describe()}");

        Application.Quit();
        List<string> errors = [.. game.TakeErrors().Select(error => $"{error}")];
        return new CampaignReport(levels, errors, Math.Round(wallClock.Elapsed.TotalSeconds, 1));
    }

    private LevelRecord PlayLevel()
    {
        var settings = game.Get<ProjectSettings>();
        var crew = game.Get<GameSettings>().TeamSettings.PlayerTeam;
        var index = game.Get<LevelProgressController>().TotalLevelIndex + 1;
        var (seconds, peak, lost) = (0.0, 0, 0);

        game.Stepped += Watch;
        Character.Killed += CountLoss;
        var isWon = _player.TryWinLevel(kind == PlayerKind.Idle ? IdlePatience : ScriptedPlayer.Patience);
        game.Stepped -= Watch;
        Character.Killed -= CountLoss;

        var upgrades = Enum.GetValues<UpgradeType>().Select(game.Get<UpgradesRegistry>().GetUpgrade);
        return new LevelRecord(
            index,
            isWon,
            Math.Round(seconds, 1),
            peak,
            lost,
            upgrades.Sum(upgrade => upgrade.CurrentLevelIndex),
            game.Get<PerkProvider>().GetAll().Sum(perk => perk.CurrentLevel + 1)
        );

        void Watch()
        {
            if (!settings.gameScene.IsActive || game.Get<LvlFinishObserver>().IsEnded)
                return;

            seconds += Time.DeltaTime;
            peak = Math.Max(peak, Character.EnabledInstances.Count(unit => unit.IsAlive && unit.Team == crew));
        }

        void CountLoss(Character unit) => lost += unit.Team == crew ? 1 : 0;
    }
}
