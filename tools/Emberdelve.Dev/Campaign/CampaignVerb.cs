using System.CommandLine;
using System.Diagnostics;
using Emberdelve.Dev.Autoplay;
using Emberdelve.Dev.Playing;

namespace Emberdelve.Dev.Campaign;

/// <summary><c>./dev campaign</c>: the scripted player's way through the game from a first run, level by level.</summary>
public static class CampaignVerb
{
    /// <summary>The four chapters, and half of the first one's return.</summary>
    public const int DefaultLevels = 45;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Makes chance repeatable", HelpName = "N" };
        var player = new Option<PlayerKind>("--player") { Description = "Who plays", HelpName = "normal|idle" };
        var levels = new Option<int>("--levels")
        {
            Description = "How many levels to win",
            HelpName = "N",
            DefaultValueFactory = _ => DefaultLevels,
        };
        var json = new Option<bool>("--json") { Description = "End with the report as one JSON object" };
        var verb = new Command("campaign", "Have the scripted player play the game") { seed, player, levels, json };
        verb.SetAction(parsed =>
        {
            if (parsed.GetValue(levels) < 1)
                return Terminal.Refuse("--levels must be at least 1.", Terminal.BadUsage);

            var report = Play(parsed.GetValue(player), parsed.GetValue(seed), parsed.GetValue(levels));
            Console.WriteLine($"{report.Errors.Count} errors, {report.WallSeconds} s of wall time");
            if (parsed.GetValue(json))
                Console.WriteLine(report.ToJson());

            return report.Errors is [] && report.Levels[^1].Won ? 0 : Terminal.Failure;
        });
        return verb;
    }

    private static CampaignReport Play(PlayerKind kind, int seed, int levelCount)
    {
        var wallClock = Stopwatch.StartNew();
        using var game = new GameRun(new SimulationOptions { Seed = seed });
        game.Start();

        var campaign = new CampaignRun(game, kind, seed);
        List<LevelRecord> levels = [];
        Console.WriteLine("level  seconds  allies  lost  upgrades  perks");
        while (levels.Count < levelCount && levels is not [.., { Won: false }])
        {
            levels.Add(campaign.PlayLevel());
            Console.WriteLine(Describe(levels[^1]));
        }

        Application.Quit();
        List<string> errors = [.. game.TakeErrors().Select(error => $"{error}")];
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);

        return new CampaignReport(levels, errors, Math.Round(wallClock.Elapsed.TotalSeconds, 1));
    }

    private static string Describe(LevelRecord level) =>
        $"{level.Index, 5}{level.GameSeconds, 9:0}{level.PeakAllies, 8}{level.AlliesLost, 6}{level.Upgrades, 10}{level.Perks, 7}"
        + (level.Won ? "" : $"\nThe player gave up in {Sight.Describe()}");
}
