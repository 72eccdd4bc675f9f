using System.Diagnostics;
using Emberdelve.Desktop;
using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Graphics;
using Emberdelve.Map;
using Emberdelve.Upgrades;

namespace Emberdelve.Dev.Benchmarks;

/// <summary>What the game costs in its window: to start, to show a <see cref="Battle"/>, and to play an ordinary level.</summary>
/// <param name="against">The folder of another published game, whose first frame is timed in turn with this one's.</param>
public sealed class DrawBenchmark(string? against = null) : IBenchmark
{
    private const int Frames = 180;

    /// <summary>Frames that are thrown away, while meshes, letters and icons are still being made.</summary>
    private const int WarmUps = 30;

    private const int OrdinaryLevel = 20;

    /// <summary>Long enough to leave the lobby and set a crew to work, and too short to win.</summary>
    private const float OpeningSeconds = 20;

    /// <summary>About 17 cells across a portrait window.</summary>
    private const float NearSize = 15;

    private const double BytesPerMegabyte = 1 << 20;

    public string Name => "draw";

    public IEnumerable<(string Key, double Value)> Measure()
    {
        // A virtual screen draws in software, whatever graphics card there is.
        if (OperatingSystem.IsLinux())
            VirtualScreen.Enter();

        var level = Watch(StartOrdinaryLevel());
        var battle = Watch(Battle.Start());
        var (starts, otherStarts) = PublishedStarts.Measure(against);
        List<(string, double)> figures =
        [
            ("draw_calls", Math.Max(battle.Near.MostCalls, battle.Far.MostCalls)),
            ("software_fps", Math.Min(level.Near.Fps, level.Far.Fps)),
            ("software_near_fps", level.Near.Fps),
            ("software_far_fps", level.Far.Fps),
            ("software_battle_fps", Math.Min(battle.Near.Fps, battle.Far.Fps)),
            ("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte),
            ("first_frame_ms", starts.Median),
        ];
        if (otherStarts is not null)
            figures.AddRange([
                ("first_frame_against_ms", otherStarts.Median),
                ("first_frame_ratio", starts.Median / otherStarts.Median),
            ]);
        return figures;
    }

    private static GameRun StartOrdinaryLevel()
    {
        var game = new GameRun(new SimulationOptions { Files = Saves.AtLevel(OrdinaryLevel) });
        game.Start();

        // Without upgrades, no dwarf would live to be drawn.
        var upgrades = game.UntilSceneSettles().Get<UpgradesRegistry>();
        foreach (var upgrade in Enum.GetValues<UpgradeType>().Select(upgrades.GetUpgrade))
            upgrade.SetCurrentLevel(upgrade.MaxLevel / 2);

        new ScriptedPlayer(game, PlayerKind.Idle).TryPlayUntil(_ => false, OpeningSeconds);
        return game;
    }

    /// <summary>Shows a level zoomed in, and then whole, as it opens; and ends the game.</summary>
    private static (Showing Near, Showing Far) Watch(GameRun game)
    {
        using (game)
        {
            game.Watch();
            var whole = MapFraming.For(game.Get<MapContainer>().Bounds, game.Get<Camera>().Aspect);
            return (Time(game, NearSize), Time(game, whole.Size));
        }
    }

    /// <summary>Whole frames: the game's step, the drawing and the swap.</summary>
    private static Showing Time(GameRun game, float cameraSize)
    {
        SceneDirector.Find<CameraManipulator>()?.Size = cameraSize;

        // Otherwise the wait for the next frame would be timed too.
        Screen.TargetFrameRate = 0;
        game.Step(WarmUps);

        var (watch, mostCalls) = (Stopwatch.StartNew(), 0);
        for (var i = 0; i < Frames; i++)
        {
            game.StepFrame();
            mostCalls = Math.Max(mostCalls, DrawCalls.Count);
        }

        return new Showing(Frames / watch.Elapsed.TotalSeconds, mostCalls);
    }

    private sealed record Showing(double Fps, int MostCalls);
}
