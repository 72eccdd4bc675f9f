using System.Reflection;

namespace Emberdelve.Engine.Content;

/// <summary>Finds what is wrong with the content. The engine's own asset types and checks are always included.</summary>
public static class ContentChecker
{
    /// <summary>Loads every asset of the types that the assemblies declare.</summary>
    /// <returns>Why files cannot be loaded, each problem once.</returns>
    public static IReadOnlyList<string> FindBrokenFiles(params IEnumerable<Assembly> assemblies)
    {
        var problems = new List<string>();
        foreach (var type in TypesOf(assemblies).Where(AssetShelf.IsDeclaredBy))
        foreach (var id in Assets.Library.Ids(type))
            Attempt(() => Assets.Library.Get(type, id), problems);

        return [.. problems.Distinct()];
    }

    /// <summary>
    /// Loads every asset, and then runs every <see cref="IContentCheck"/> of the assemblies; those marked
    /// <see cref="RunsAsideAttribute"/> from the start, beside the rest.
    /// </summary>
    /// <returns>Everything that is wrong, each problem once, in the same order every time.</returns>
    public static IReadOnlyList<string> FindProblems(params IEnumerable<Assembly> assemblies)
    {
        var code = TypesOf(assemblies).ToList();
        var checks = code.Where(IsCheck).Select(type => Create(type, code)).OfType<IContentCheck>().ToList();
        var aside = checks
            .Where(check => check.GetType().IsDefined(typeof(RunsAsideAttribute), inherit: false))
            .ToDictionary(check => check, check => Task.Run(() => Run(check)));

        List<string> problems = [.. FindBrokenFiles(assemblies)];
        foreach (var check in checks)
            problems.AddRange(
                aside.TryGetValue(check, out var running) ? running.GetAwaiter().GetResult() : Run(check)
            );

        return [.. problems.Distinct()];
    }

    private static IEnumerable<Type> TypesOf(IEnumerable<Assembly> assemblies) =>
        assemblies.Append(typeof(Asset).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes());

    private static bool IsCheck(Type type) => !type.IsAbstract && type.IsAssignableTo(typeof(IContentCheck));

    /// <summary>A check that reads the code as well, as the texts' check reads the phrases, is given its types.</summary>
    private static object? Create(Type check, IReadOnlyList<Type> code) =>
        check.GetConstructor(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
            [typeof(IReadOnlyList<Type>)]
        )
            is { } reading
            ? reading.Invoke([code])
            : Activator.CreateInstance(check, nonPublic: true);

    /// <summary>Runs one check; a file that it cannot read is one of its problems.</summary>
    public static List<string> Run(IContentCheck check)
    {
        var problems = new List<string>();
        Attempt(() => problems.AddRange(check.FindProblems()), problems);
        return problems;
    }

    private static void Attempt(Action step, List<string> problems)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            problems.Add(error.Message);
        }
    }
}
