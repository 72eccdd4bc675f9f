using System.CommandLine;
using System.Reflection;

namespace Emberdelve.Dev;

/// <summary><c>./dev check</c>: loads and cross-checks all content.</summary>
public static class CheckVerb
{
    public static Command Create()
    {
        var verb = new Command("check", "Load and cross-check all content");
        verb.SetAction(_ => Check());
        return verb;
    }

    /// <summary>Every assembly of ours that stands beside the tools.</summary>
    public static IEnumerable<Assembly> OwnAssemblies() =>
        Directory
            .EnumerateFiles(AppContext.BaseDirectory, "*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name.Split('.') is ["Emberdelve" or "Corvane", ..] and not [.., "Tests" or "Testing"])
            .Order(StringComparer.Ordinal)
            .Select(Assembly.Load);

    /// <summary>The game's own check, which its start runs.</summary>
    private static int Check()
    {
        var problems = Composition.FindProblems();
        if (problems.Count > 0)
            return Terminal.Refuse(string.Join('\n', problems));

        Console.WriteLine("The content is sound.");
        return 0;
    }
}
