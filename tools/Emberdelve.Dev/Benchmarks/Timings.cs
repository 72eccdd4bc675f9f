using System.Diagnostics;

namespace Emberdelve.Dev.Benchmarks;

/// <summary>The times that runs of some work took.</summary>
public sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public double Median => Percentile(50);

    public double Percentile(int percent) => _milliseconds.Order().ElementAt((_milliseconds.Count - 1) * percent / 100);

    /// <summary>Runs the work so many times in a row, and notes what one run took on average.</summary>
    public void Measure(Action work, int times = 1)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < times; i++)
            work();
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds / times);
    }
}
