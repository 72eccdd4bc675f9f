using System.Diagnostics;
using Emberdelve.Dev.Publishing;

namespace Emberdelve.Dev.Benchmarks;

/// <summary>Starts the published game as a new player would, and waits until its log tells of the first frame.</summary>
public static class PublishedStarts
{
    private const int Starts = 7;
    private const int PollMs = 5;

    public static Timings Measure()
    {
        var (program, timings) = (new Release(Release.ThisPlatform).Build(), new Timings());
        for (var i = 0; i < Starts; i++)
        {
            using var data = new TemporaryFolder();
            using var game = new Process { StartInfo = new(program, ["--data-dir", data.Path, "--size", "540x960"]) };
            timings.Measure(() => Start(game, Folders.Logs(data.Path)));
            game.Kill();
            game.WaitForExit();
        }

        return timings;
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
