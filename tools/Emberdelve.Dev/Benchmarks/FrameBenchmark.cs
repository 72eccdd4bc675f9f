using Emberdelve.Characters;

namespace Emberdelve.Dev.Benchmarks;

/// <summary>What one whole frame of a <see cref="Battle"/> costs without a window, and how that grows with the crowd.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    /// <summary>Ten seconds, in which the fight is at its thickest.</summary>
    private const int Frames = 600;

    /// <summary>Rounds that are thrown away, while the runtime is still optimising the code.</summary>
    private const int WarmUps = 3;

    public string Name => "frame";

    public IEnumerable<(string Key, double Value)> Measure()
    {
        for (var i = 0; i < WarmUps; i++)
            Fight(Battle.ArmySize);

        var (full, quarter) = (Fight(Battle.ArmySize), Fight(Battle.ArmySize / 4));
        return
        [
            ("frame_ms_p50", full.Timings.Median),
            ("frame_ms_p99", full.Timings.Percentile(99)),
            ("frame_growth", full.Timings.Median / quarter.Timings.Median),
            ("frame_bytes", full.Bytes / Frames),
            ("frame_full_collections", full.FullCollections),
            ("frame_surviving_units", full.Survivors),
        ];
    }

    private static Round Fight(int armySize)
    {
        using var game = Battle.Start(armySize);
        GC.Collect();

        var timings = new Timings();
        var step = () => game.StepFrame();
        var (bytes, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(GC.MaxGeneration));
        for (var i = 0; i < Frames; i++)
            timings.Measure(step);

        return new Round(
            timings,
            GC.GetTotalAllocatedBytes(precise: true) - bytes,
            GC.CollectionCount(GC.MaxGeneration) - collections,
            Character.EnabledInstances.Count(unit => !unit.IsDead)
        );
    }

    private sealed record Round(Timings Timings, long Bytes, int FullCollections, int Survivors);
}
