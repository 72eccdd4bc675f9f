/*
 * Builds the command that plays a campaign and turns its outcome into printed text and an exit
 * code. The action has two paths. With a page given, Survey plays its own fixed seeds and both
 * players, so the seed, player, levels and json options have no effect. Otherwise CampaignRun
 * plays a single campaign, its progress lines going to standard output as they come, and the
 * report decides the exit code.
 */
using System.CommandLine;
using Emberdelve.Dev.Autoplay;

namespace Emberdelve.Dev.Campaign;

/// <summary><c>./dev campaign</c>: the scripted player's way through the game from a first run, level by level.</summary>
public static class CampaignVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Makes chance repeatable", HelpName = "N" };
        var player = new Option<PlayerKind>("--player") { Description = "Who plays", HelpName = "normal|idle" };
        var levels = new Option<int>("--levels")
        {
            Description = "How many levels to win",
            HelpName = "N",
            DefaultValueFactory = _ => CampaignRun.FullLength,
        };
        var json = new Option<bool>("--json") { Description = "End with the report as one JSON object" };
        var survey = new Option<FileInfo>("--survey")
        {
            Description = "Play three seeds with both players instead, and renew this page's table and plot",
            HelpName = "PAGE",
        }.AcceptExistingOnly();
        var verb = new Command("campaign", "Have the scripted player play the game")
        {
            seed,
            player,
            levels,
            json,
            survey,
        };
        verb.SetAction(parsed =>
        {
            if (parsed.GetValue(survey) is { } page)
            {
                Survey.Take(Console.Out).WriteInto(page.FullName);
                return 0;
            }

            // With a count of 0 the campaign would play no level, and an empty list of levels
            // passes as all won.
            if (parsed.GetValue(levels) < 1)
                return Terminal.Refuse("--levels must be at least 1.", Terminal.BadUsage);

            var report = CampaignRun.Play(
                parsed.GetValue(player),
                parsed.GetValue(seed),
                parsed.GetValue(levels),
                Console.Out
            );
            // Repeated errors are printed once here, while the count below includes each repeat.
            foreach (var error in report.Errors.Distinct())
                Console.Error.WriteLine(error);

            Console.WriteLine($"{report.Errors.Count} errors, {report.WallSeconds} s of wall time");
            // The JSON comes last and without line breaks, so a script can take the final line of
            // the output.
            if (parsed.GetValue(json))
                Console.WriteLine(report.ToJson());

            return report.IsFlawless ? 0 : Terminal.Failure;
        });
        return verb;
    }
}
