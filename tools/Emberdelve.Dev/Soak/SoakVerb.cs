/*
 * Declares the verb that runs a soak: it checks the hours, lets SoakRun play, prints the report
 * and turns it into an exit code. Without --seed the seed is 0.
 */
using System.CommandLine;

namespace Emberdelve.Dev.Soak;

/// <summary><c>./dev soak</c>: hours of random play, in search of errors, lock-ups, negative balances and leaks.</summary>
public static class SoakVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Makes chance repeatable", HelpName = "N" };
        var hours = new Option<double>("--hours")
        {
            Description = "How much game time to play",
            HelpName = "H",
            DefaultValueFactory = _ => 1,
        };
        var json = new Option<bool>("--json") { Description = "End with the report as one JSON object" };
        var verb = new Command("soak", "Play at random, from saves of every stage") { seed, hours, json };
        verb.SetAction(parsed =>
        {
            // The pattern also refuses NaN, which fails every comparison. Infinity is refused
            // because the soak plays until its game hours reach this number.
            if (parsed.GetValue(hours) is not (> 0 and < double.PositiveInfinity))
                return Terminal.Refuse("--hours must be a number above 0.", Terminal.BadUsage);

            var report = new SoakRun(Console.Out).Play(parsed.GetValue(seed), parsed.GetValue(hours));
            Console.WriteLine(report.Summary());
            if (parsed.GetValue(json))
                Console.WriteLine(report.ToJson());

            // Heap growth is printed but does not affect the exit code, since IsClean leaves it
            // out.
            return report.IsClean() ? 0 : Terminal.Failure;
        });
        return verb;
    }
}
