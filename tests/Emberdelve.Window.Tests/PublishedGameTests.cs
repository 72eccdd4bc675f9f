/*
 * Publishes the game, unpacks it and wins its first level in the real program. Rehearse has a
 * scripted player win in a simulation of the same screen size and seed, and notes the clicks. Play
 * repeats them with xdotool until the analytics journal records a win, then ends the program.
 * Start runs the processes in the temporary folder and on the virtual screen, and the saved data
 * is finally opened in a new GameRun.
 */
using System.Diagnostics;
using Emberdelve.Dev;
using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Playing;
using Emberdelve.Dev.Publishing;
using Emberdelve.Engine.Input;
using Emberdelve.Map.LevelProgress;

namespace Emberdelve.Window.Tests;

/// <summary>The archive that a player downloads: unpacked far from the repository, and played with a real mouse.</summary>
public sealed class PublishedGameTests : IDisposable
{
    private const int Width = 360;
    private const int Height = 640;
    private const int Seed = 1;

    /// <summary>
    /// Limits both the winning of the level and the wait for the program to exit.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    private readonly TemporaryFolder _folder = new();
    private readonly VirtualScreen _screen = new();

    private string DataFolder => Path.Combine(_folder.Path, "data");

    public void Dispose()
    {
        _screen.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_new_player_unpacks_the_game_and_wins_the_first_level()
    {
        using (var tar = Start("tar", "-xzf", new Release(Release.ThisPlatform).Publish()))
            tar.WaitForExit();
        // Must come before Play, whose data folder lies in the same place and would be a second
        // directory.
        var home = Assert.Single(Directory.GetDirectories(_folder.Path));
        Assert.Empty(Directory.GetFiles(home, "*.pdb"));
        Assert.Contains("SIL OPEN FONT LICENSE", File.ReadAllText(Path.Combine(home, ThirdPartyNotices.FileName)));
        Assert.True(File.Exists(Path.Combine(home, ContentVerdict.FileName)), "The first start would check it all.");

        Play(Path.Combine(home, "Emberdelve"), Rehearse());

        Assert.DoesNotContain("[ERR]", Read("logs/emberdelve.log"));
        // Opens the data folder that the program has left behind, so level index 1 must come from
        // the saved progress.
        using var nextDay = new GameRun(new SimulationOptions { DataFolder = DataFolder });
        nextDay.Start();
        Assert.Equal(1, nextDay.Until("Play").Get<LevelProgressController>().TotalLevelIndex);
    }

    /// <summary>Where the scripted player clicks to win, since nothing can be asked of the real window.</summary>
    private static List<Vector2> Rehearse()
    {
        List<Vector2> clicks = [];
        using var game = new GameRun(new SimulationOptions { ScreenSize = (Width, Height), Seed = Seed });
        // Attached before the start, so the first press is recorded too.
        game.Stepped += () =>
        {
            if (RawInput.WasPressed)
                clicks.Add(RawInput.PointerPosition);
        };
        game.Start();
        new ScriptedPlayer(game).WinLevel();
        return clicks;
    }

    /// <summary>Goes round the clicks until the level is won: one that comes too early has its turn again.</summary>
    private void Play(string program, List<Vector2> clicks)
    {
        using var game = Start(
            program,
            "--data-dir",
            DataFolder,
            "--size",
            $"{Width}x{Height}",
            "--seed",
            $"{Seed}",
            "--language",
            "en"
        );
        try
        {
            var watch = Stopwatch.StartNew();
            for (var turn = 0; !Read("analytics.jsonl").Contains("\"result\":\"win\""); turn++)
            {
                // A program that has exited fails the test at once instead of using up the eight
                // minutes.
                if (game.HasExited || watch.Elapsed > Patience)
                    Assert.Fail($"The level was not won.\n{Read("logs/emberdelve.log")}\n{Read("analytics.jsonl")}");

                Click(clicks[turn % clicks.Count]);
            }

            // TERM asks the program to close by itself, which is what lets its exit code be
            // checked for 0.
            Start("sh", "-c", $"kill -TERM {game.Id}").Dispose();
            Assert.True(game.WaitForExit(Patience));
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            // Also reached when an assertion fails, so the program does not outlive the test.
            game.Kill();
        }
    }

    private void Click(Vector2 point)
    {
        // The game counts pixels from the bottom, and the desktop from the top.
        var steps = $"search --name ^Emberdelve$ mousemove --window %1 {point.X:0} {Height - point.Y:0} click 1";
        // A point at (100, 200) is clicked at (100, 440), in the window that the search found as
        // %1.
        using var mouse = Start("xdotool", steps.Split(' '));
        mouse.WaitForExit();
        Thread.Sleep(200);
    }

    /// <summary>
    /// A file that does not exist yet reads as empty, so Play can poll the journal before the
    /// program writes it.
    /// </summary>
    private string Read(string name) =>
        Path.Combine(DataFolder, name) is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    private Process Start(string program, params string[] arguments)
    {
        var process = new Process { StartInfo = new(program, arguments) { WorkingDirectory = _folder.Path } };
        process.StartInfo.Environment["DISPLAY"] = _screen.Display;
        process.Start();
        return process;
    }
}
