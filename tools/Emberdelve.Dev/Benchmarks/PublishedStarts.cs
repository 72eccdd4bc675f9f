using System.Diagnostics;
using Emberdelve.Dev.Publishing;

namespace Emberdelve.Dev.Benchmarks;

/// <summary>Starts the published game as a new player would, and waits until its log tells of the first frame.</summary>
public static class PublishedStarts
{
    private const int Rounds = 11;
    private const int PollMs = 5;

    /// <param name="against">The folder of another published game, started in turn with this one, or null.</param>
    /// <returns>The times of this game, and of the other one if there is one.</returns>
    public static (Timings Ours, Timings? Theirs) Measure(string? against)
    {
        var program = new Release(Release.ThisPlatform).Build();
        var other = against is null ? null : Path.Combine(against, Path.GetFileName(program));
        if (other is not null && !File.Exists(other))
            throw new StepFailedException($"There is no published game at {other}.");

        var (ours, theirs) = (new Timings(), new Timings());
        List<(string Program, Timings Timings)> games = other is null
            ? [(program, ours)]
            : [(program, ours), (other, theirs)];
        for (var round = 0; round < Rounds; round++)
        {
            // Each goes first in every other round, so that neither always finds the disk's cache warmed by the other.
            for (var turn = 0; turn < games.Count; turn++)
                StartOnce(games[(round + turn) % games.Count]);
        }

        return (ours, other is null ? null : theirs);
    }

    private static void StartOnce((string Program, Timings Timings) game)
    {
        using var data = new TemporaryFolder();
        using var started = new Process
        {
            StartInfo = new(game.Program, ["--data-dir", data.Path, "--size", "540x960"]),
        };
        game.Timings.Measure(() => Start(started, Folders.Logs(data.Path)));
        started.Kill();
        started.WaitForExit();
    }

    private static void Start(Process game, string logs)
    {
        game.Start();
        while (!Directory.Exists(logs) || !Directory.EnumerateFiles(logs).Any(TellsOfFirstFrame))
        {
            if (game.WaitForExit(PollMs))
                throw new StepFailedException("The published game ended before its first frame.");
        }
    }

    private static bool TellsOfFirstFrame(string log)
    {
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(Launcher.FirstFrameLine);
    }
}
