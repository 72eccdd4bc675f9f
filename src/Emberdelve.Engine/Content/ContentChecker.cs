using System.Reflection;

namespace Emberdelve.Engine.Content;

/// <summary>Loads every asset and runs every <see cref="IContentCheck"/>.</summary>
public static class ContentChecker
{
    /// <param name="assemblies">Where to look for asset types and checks; the engine is always included.</param>
    /// <returns>Everything that is wrong with the content, each problem once.</returns>
    public static IReadOnlyList<string> FindProblems(params IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.Append(typeof(Asset).Assembly).Distinct().SelectMany(a => a.GetTypes()).ToList();
        var problems = new List<string>();

        foreach (var type in types.Where(AssetShelf.IsDeclaredBy))
        foreach (var id in Assets.Library.Ids(type))
            Attempt(() => Assets.Library.Get(type, id));

        foreach (var type in types.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentCheck))))
            if (Activator.CreateInstance(type, nonPublic: true) is IContentCheck check)
                Attempt(() => problems.AddRange(check.FindProblems()));

        return [.. problems.Distinct()];

        void Attempt(Action step)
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
}
