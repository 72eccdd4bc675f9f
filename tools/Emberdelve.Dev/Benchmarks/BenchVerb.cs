/*
 * Builds the bench command and runs the benchmarks it asks for. Create ties the arguments to Run,
 * which filters one ordered list of benchmarks, measures them in turn and prints each figure. The
 * figures also collect in a dictionary that keeps their order, and with --json that is printed
 * last as one object.
 */
using System.CommandLine;
using System.Text.Json;

namespace Emberdelve.Dev.Benchmarks;

/// <summary><c>./dev bench</c>: how fast the game is on this computer.</summary>
public static class BenchVerb
{
    private const int Decimals = 4;

    // The first load of a level must be the process's first, and the peak of memory must not be the other benchmarks'.
    private static IBenchmark[] Benchmarks(string? against) =>
        [new LoadBenchmark(), new DrawBenchmark(against), new FrameBenchmark(), new CrowdBenchmark()];

    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "All when omitted", Arity = ArgumentArity.ZeroOrOne };
        // The accepted names are read from a throwaway set of benchmarks, so an entry added to the
        // list can be asked for without a change here.
        name.AcceptOnlyFromAmong([.. Benchmarks(against: null).Select(benchmark => benchmark.Name)]);
        var json = new Option<bool>("--json") { Description = "End with all figures as one JSON object" };
        var against = new Option<string>("--against")
        {
            Description = "The folder of another published game, to start in turn with this one",
            HelpName = "DIR",
        };
        var verb = new Command("bench", "Measure the game's speed") { name, json, against };
        verb.SetAction(parsed => Run(parsed.GetValue(name), parsed.GetValue(json), parsed.GetValue(against)));
        return verb;
    }

    private static void Run(string? name, bool asJson, string? against)
    {
        OrderedDictionary<string, double> figures = [];
        // Lazy, so no benchmark is measured before the figures of the one ahead of it are printed.
        var chosen = Benchmarks(against).Where(benchmark => name is null || benchmark.Name == name);
        foreach (var (key, value) in chosen.SelectMany(benchmark => benchmark.Measure()))
        {
            figures[key] = Math.Round(value, Decimals);
            Console.WriteLine($"{key, -24}{figures[key]}");
        }

        if (asJson)
            Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
