namespace Emberdelve.Dev.Benchmarks;

/// <summary>One of the measurements that <see cref="BenchVerb"/> offers.</summary>
public interface IBenchmark
{
    /// <summary>The word that picks it on the command line.</summary>
    string Name { get; }

    /// <returns>The figures by their keys, each of which ends in its unit.</returns>
    IEnumerable<(string Key, double Value)> Measure();
}
