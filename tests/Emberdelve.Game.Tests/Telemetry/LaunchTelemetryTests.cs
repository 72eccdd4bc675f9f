/*
 * Checks the telemetry about launches: how a start is reported, and how a launch that died is
 * reported by the one after it. What is not sent yet lies in files named "*_pending.json" in the
 * data folder, which the tests damage, take away or expect to be gone. Kills, pauses and game time
 * are driven by hand, so the expected ends and ages follow from the numbers in each test.
 */
using System.Text.RegularExpressions;
using Emberdelve.Dev.Playing;
using Emberdelve.Game.Tests.Advertising;
using Emberdelve.Telemetry;

namespace Emberdelve.Game.Tests.Telemetry;

public sealed class LaunchTelemetryTests
{
    [Fact]
    public void A_first_launch_reports_its_load_its_start_and_its_services()
    {
        using var game = TestGame.Boot().Run(8);

        var (load, start) = (Assert.Single(game.Events("level_load")), Assert.Single(game.Events("app_start")));
        Assert.Equal(("level", "1", "1"), (load["scene"], load["level_number"], load["first_load"]));
        Assert.Equal(("level", "1", "success"), (start["end"], start["first"], start["store"]));
        Assert.Equal("all", Assert.Single(game.Events("app_services"))["end"]);
        // A pending file left here would make the next launch report the same events again.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*_pending.json"));
    }

    [Fact]
    public void Launches_that_died_early_are_reported_by_the_next()
    {
        var files = Saves.AtLevel(3);
        // With no ad to be had, the services are never all ready, so their event ends by a pause
        // or by the timeout.
        files["services.json"] = """{ "sandbox": { "ads": "noFill" } }""";
        // The first launch is killed at once and is the "unfinished" one, with "save" as its last
        // step. The second runs 10.5 seconds, is paused, and is killed 5 seconds later, which
        // gives "pause 6 5". The third runs 61 seconds and reaches the timeout itself, so it has
        // no age.
        using var game = TestGame.Boot(files).Restart(kill: true).Run(10.5f);
        Application.SetPaused(true);
        game.Run(5).Restart(kill: true).Run(61);

        Assert.Equal(["unfinished", "menu", "menu"], game.Events("app_start").Select(sent => sent["end"]));
        Assert.Equal("save", game.Events("app_start")[0]["last_step"]);
        Assert.Equal(
            ["pause 6 5", "timeout 6 "],
            game.Events("app_services").Select(sent => $"{sent["end"]} {sent["ready"]} {sent["age_s"]}")
        );
    }

    /// <summary>
    /// Besides empty, zeroed and cut-off text, the rows hold valid JSON that is not an object, and
    /// half of a surrogate pair, which cannot be turned into a string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0")]
    [InlineData("""{"last_step":"sa""")]
    [InlineData("""[1, 2]""")]
    [InlineData("""{"last_step":"\ud800"}""")]
    public void Damaged_pending_events_are_dropped_and_the_game_goes_on(string damage)
    {
        var files = Saves.AtLevel(3);
        foreach (var name in new[] { "level_perf", "app_start", "app_services" })
            files[$"{name}_pending.json"] = damage;

        using var game = TestGame.Boot(files).Run(6);

        // No level is played, so a level_perf event could only come from the damaged file.
        Assert.Empty(game.Events("level_perf"));
        Assert.Equal("menu", Assert.Single(game.Events("app_start"))["end"]);
        Assert.Equal("all", Assert.Single(game.Events("app_services"))["end"]);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*_pending.json"));
    }

    /// <summary>
    /// When the folder is lost in a level, app_start has already been sent, so no line is expected
    /// for it.
    /// </summary>
    [Theory]
    [InlineData("deleted", "at the start", "app_services app_start level_perf")]
    [InlineData("replaced by a file", "at the start", "app_services app_start level_perf")]
    [InlineData("deleted", "in a level", "app_services level_perf")]
    [InlineData("replaced by a file", "in a level", "app_services level_perf")]
    public void A_data_folder_lost_in_play_costs_one_line_for_each_file(string loss, string moment, string lines)
    {
        using var game = TestGame.Boot(Saves.AtLevel(3));
        if (moment == "in a level")
            game.UntilStoreAnswers().PlayMap(AdScenes.Map).Run(40);

        var folder = game.DataFolder;
        Directory.Delete(folder, recursive: true);
        if (loss == "replaced by a file")
            File.WriteAllText(folder, "");

        if (moment == "at the start")
            game.UntilStoreAnswers().PlayMap(AdScenes.Map);
        game.Run(40);
        // The pause, the return and the quit each come while the folder is lost, and must not add
        // a second line for a file.
        Application.SetPaused(true);
        Application.SetPaused(false);
        Application.Quit();
        // Logged errors fail a test, and here they are expected, so they are taken before the game
        // is disposed of.
        game.TakeErrors();
        // File.Delete does nothing when there is no such file, so this serves both kinds of loss.
        File.Delete(folder);
        Directory.CreateDirectory(folder);

        var problems = game.Log.Where(entry => entry.Level != LogLevel.Info).ToList();
        Assert.All(problems, entry => Assert.Null(entry.Exception));
        var pending = problems.Select(entry =>
            Regex.Match(entry.Message, @"^\[Telemetry\] Cannot write .*[/\\](\w+)_pending")
        );
        // The names are sorted, so the order of the failures does not matter, but a file that is
        // reported twice appears twice and fails the test.
        Assert.Equal(
            lines,
            string.Join(' ', pending.Where(line => line.Success).Select(line => line.Groups[1].Value).Order())
        );
    }

    [Fact]
    public void The_exit_record_is_the_newest_of_the_main_process_since_the_given_time()
    {
        using var engine = TestEngine.Boot();
        Device.ExitHistory = () =>
            [
                new(9000, IsMainProcess: false, Reason: 4, Importance: 100, Status: 0, null, 0),
                new(8000, IsMainProcess: true, Reason: 3, Importance: 400, Status: 9, "low\nmemory ", 4096),
            ];

        // The entry of 9000 is newer but not of the main process, so the one of 8000 is taken. Its
        // line break becomes a space, the space at its end goes, and 4096 comes out as 4. From
        // 8500 on, no entry is left.
        Assert.Equal(new("low_memory", "cached", 9, "low memory", 4, 3), ProcessExitInfo.ReadLast(5000));
        Assert.Equal("not_found", ProcessExitInfo.ReadLast(8500).Reason);
    }
}
