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

    /// <summary>Loads every asset, and then runs every <see cref="IContentCheck"/> of the assemblies.</summary>
    /// <returns>Everything that is wrong, each problem once.</returns>
    public static IReadOnlyList<string> FindProblems(params IEnumerable<Assembly> assemblies)
    {
        var problems = FindBrokenFiles(assemblies).ToList();
        foreach (var type in TypesOf(assemblies).Where(IsCheck))
            if (Activator.CreateInstance(type, nonPublic: true) is IContentCheck check)
                Attempt(() => problems.AddRange(check.FindProblems()), problems);

        return [.. problems.Distinct()];
    }

    private static IEnumerable<Type> TypesOf(IEnumerable<Assembly> assemblies) =>
        assemblies.Append(typeof(Asset).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes());

    private static bool IsCheck(Type type) => !type.IsAbstract && type.IsAssignableTo(typeof(IContentCheck));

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
