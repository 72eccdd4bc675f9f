/*
 * Declares a command with two roles. Called plainly, it has KillTrial.Run start and kill processes
 * and then prints the tally; called as "victim", it is the process that gets killed.
 */
using System.CommandLine;

namespace Emberdelve.Dev.Soak;

/// <summary><c>./dev kills</c>: kills a process while it saves, again and again, and reads what it left.</summary>
public static class KillsVerb
{
    public static Command Create()
    {
        var count = new Option<int>("--count")
        {
            Description = "How many kills",
            HelpName = "N",
            DefaultValueFactory = _ => 200,
        };
        var folder = new Argument<string>("DIR");
        var victim = new Command("victim") { folder };
        // Hidden because KillTrial starts it itself, with the words "kills victim" and a folder,
        // which must match the names here.
        victim.Hidden = true;
        victim.SetAction(parsed => KillTrial.SaveForever(parsed.GetRequiredValue(folder)));

        var verb = new Command("kills", "Kill a process that is saving, and check the save") { count, victim };
        verb.SetAction(parsed =>
        {
            var midWrite = KillTrial.Run(parsed.GetValue(count));
            Console.WriteLine($"{parsed.GetValue(count)} kills, {midWrite} in mid-write: every save was whole.");
        });
        return verb;
    }
}
