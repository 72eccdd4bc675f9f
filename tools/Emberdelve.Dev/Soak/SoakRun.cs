namespace Emberdelve.Dev.Soak;

/// <summary>
/// One soak: short sittings on one stage after another, then a long one that never restarts, since a restart would
/// hide whatever piles up within a run.
/// </summary>
public sealed class SoakRun(TextWriter output)
{
    private const double ShareOfWarmUp = 0.2;
    private const double ShareOfShortSittings = 0.8;
    private const int RoundsInShortSitting = 2;

    private readonly SoakReport _report = new();

    /// <summary>Each sitting prints its own seed, and a soak with that seed begins with that very sitting.</summary>
    public SoakReport Play(int seed, double hours)
    {
        double? warmHeap = null;
        do
        {
            using var sitting = new Sitting(seed, _report, output);
            for (var round = 0; round < RoundsInShortSitting && sitting.CanGoOn; round++)
                sitting.PlayRound(mayRestart: true);

            if (_report.GameHours >= hours * ShareOfWarmUp)
                warmHeap ??= sitting.HeapMb;
            seed = new Rng(seed).Range(0, int.MaxValue);
        } while (_report.GameHours < hours * ShareOfShortSittings);

        using (var sitting = new Sitting(seed, _report, output))
        {
            do sitting.PlayRound(mayRestart: false);
            while (_report.GameHours < hours && sitting.CanGoOn);

            // Adding zero turns the -0 that a tiny loss rounds to into a plain 0.
            _report.HeapGrowthMb = Math.Round(sitting.HeapMb - warmHeap.GetValueOrDefault(), 1) + 0.0;
        }

        _report.GameHours = Math.Round(_report.GameHours, 2);
        return _report;
    }
}
