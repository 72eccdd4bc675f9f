using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Map.Levels;

namespace Emberdelve.Dev.Benchmarks;

/// <summary>How long the largest level takes from the request for its scene until it can be played.</summary>
public sealed class LoadBenchmark : IBenchmark
{
    private const int Loads = 9;

    public string Name => "load";

    public IEnumerable<(string Key, double Value)> Measure()
    {
        // The start reads all of the content, as the game's does before its first frame.
        using var game = new GameRun(new SimulationOptions());
        game.Start();
        var largest = Assets.All<LevelAsset>().OrderBy(Cells).Last();

        // The first load also pays for compiling the code.
        var (first, later) = (new Timings(), new Timings());
        first.Measure(() => game.PlayLevel(largest));
        for (var i = 0; i < Loads; i++)
            later.Measure(() => game.PlayLevel(largest));

        return
        [
            ("level_load_ms", later.Median),
            ("level_first_load_ms", first.Median),
            ("level_cells", Cells(largest)),
        ];
    }

    private static int Cells(LevelAsset level) => level.tileMapAsset.MapWidth * level.tileMapAsset.MapHeight;
}
