using Emberdelve.Desktop;
using Emberdelve.Dev.Playing;

namespace Emberdelve.Dev.Benchmarks;

/// <summary>What showing a <see cref="Battle"/> and its interface costs, apart from playing it.</summary>
public sealed class DrawBenchmark : IBenchmark
{
    private const int Frames = 120;

    /// <summary>Frames that are thrown away, while meshes, letters and icons are still being made.</summary>
    private const int WarmUps = 30;

    public string Name => "draw";

    public IEnumerable<(string Key, double Value)> Measure()
    {
        using var game = new GameRun(new SimulationOptions());
        game.Start();
        Battle.Stage(game);

        // Otherwise the wait for the next frame would be timed too.
        Screen.TargetFrameRate = 0;
        for (var i = 0; i < WarmUps; i++)
            game.Step().Draw();

        var (timings, mostCalls) = (new Timings(), 0);
        for (var i = 0; i < Frames; i++)
        {
            timings.Measure(game.Step().Draw);
            mostCalls = Math.Max(mostCalls, DrawCalls.Count);
        }

        return [("draw_calls", mostCalls), ("draw_ms_p50", timings.Median), ("draw_ms_p99", timings.Percentile(99))];
    }
}
