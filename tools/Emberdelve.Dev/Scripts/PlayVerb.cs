/*
 * Declares the verb that plays a script. Its action reads the steps, builds a GameRun from the
 * launch options, starts it and hands it to a ScriptRunner, which works through the lines.
 * ToSimulation is the bridge between what was typed and what the simulation takes.
 */
using System.CommandLine;
using Emberdelve.Dev.Playing;

namespace Emberdelve.Dev.Scripts;

/// <summary><c>./dev play</c>: runs a script against the real game.</summary>
public static class PlayVerb
{
    public static Command Create()
    {
        var script = new Argument<string>("script") { Description = "A file of steps, or - for standard input" };
        var development = new Option<bool>("--development") { Description = "Run as a development build" };
        var window = new Option<bool>("--window") { Description = "Draw every frame" };
        var verb = new Command("play", "Run a script on a simulated clock") { script, development, window };
        LaunchOptions.AddTo(verb);
        verb.SetAction(parsed =>
        {
            // Read before the game is built, so a missing script fails without starting anything.
            var lines = ReadLines(parsed.GetRequiredValue(script));
            using var game = new GameRun(
                LaunchOptions.From(parsed).ToSimulation() with
                {
                    IsDevelopment = parsed.GetValue(development),
                }
            );
            game.WriteLogFile();
            game.Start();
            if (parsed.GetValue(window))
                game.Watch();

            new ScriptRunner(game, Console.Out).Run(lines);
        });
        return verb;
    }

    public static SimulationOptions ToSimulation(this LaunchOptions launch)
    {
        if (launch.FindLanguageProblem() is { } problem)
            throw new StepFailedException(problem);

        // An option that was not given is null and keeps the simulation's own default; only the
        // data folder is passed on as it is.
        var defaults = new SimulationOptions();
        return defaults with
        {
            DataFolder = launch.DataFolder,
            Seed = launch.Seed ?? defaults.Seed,
            Language = launch.Language ?? defaults.Language,
            ScreenSize = launch.Size ?? defaults.ScreenSize,
        };
    }

    /// <summary>
    /// Standard input is read to its end before the first step runs. A carriage return left by the
    /// split is trimmed off later by ScriptRunner.
    /// </summary>
    private static string[] ReadLines(string script) =>
        script == "-" ? Console.In.ReadToEnd().Split('\n')
        : File.Exists(script) ? File.ReadAllLines(script)
        : throw new StepFailedException($"There is no script {script}.");
}
