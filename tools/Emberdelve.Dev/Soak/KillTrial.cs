using System.Diagnostics;
using System.Text.Json;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Dev.Soak;

/// <summary>A process that does nothing but save numbered states, and the one that kills it without warning.</summary>
public static class KillTrial
{
    private const string NumberKey = "number";
    private const string BallastKey = "ballast";
    private const int LongestDelayMs = 40;

    /// <returns>How many of the kills cut a write short.</returns>
    /// <exception cref="StepFailedException">A file was damaged, or a finished save was lost.</exception>
    public static int Run(int kills)
    {
        using var folder = new TemporaryFolder();
        var (save, whim, midWrite) = (Path.Combine(folder.Path, Preferences.FileName), new Rng(kills), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var lastFinished = KillWhileSaving(folder.Path, whim.Range(0, LongestDelayMs));
            if (Math.Min(ReadNumber(save), ReadNumber(save + ".bak")) < lastFinished)
                throw new StepFailedException($"Save {lastFinished} was finished, and then lost.");

            midWrite += Directory.GetFiles(folder.Path, "*.tmp").Length > 0 ? 1 : 0;
        }

        return midWrite;
    }

    /// <summary>The victim's part. It prints the number of each save that it has finished.</summary>
    public static void SaveForever(string folder)
    {
        Preferences.Open(folder);
        for (var number = Preferences.GetInt(NumberKey) + 1; ; number++)
        {
            Preferences.SetInt(NumberKey, number);
            Preferences.SetString(BallastKey, Ballast(number));
            Preferences.RenewBackup();
            Console.WriteLine(number);
        }
    }

    /// <summary>Tens of kilobytes that belong to one save alone.</summary>
    private static string Ballast(int number) => string.Join(' ', Enumerable.Repeat(number, 10_000));

    private static int KillWhileSaving(string folder, int delayMs)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, "kills", "victim", folder];
        using var victim = new Process { StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true } };
        victim.Start();
        var first = victim.StandardOutput.ReadLine() ?? throw new StepFailedException("The victim never saved.");
        Thread.Sleep(delayMs);
        victim.Kill();
        victim.WaitForExit();
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
    }

    private static int ReadNumber(string file)
    {
        try
        {
            using var save = JsonDocument.Parse(File.ReadAllText(file));
            var number = save.RootElement.GetProperty(NumberKey).GetInt32();
            return save.RootElement.GetProperty(BallastKey).ValueEquals(Ballast(number))
                ? number
                : throw new StepFailedException($"{file} is a mixture of two saves.");
        }
        catch (JsonException error)
        {
            throw new StepFailedException($"{file} cannot be read: {error.Message}");
        }
    }
}
