namespace Emberdelve.Engine.Content;

/// <summary>The game's content. Each file is read when first asked for, and once.</summary>
public static class Assets
{
    private const string FolderName = "content";

    [KeptBetweenRuns("Definitions are read-only.")]
    private static readonly Lazy<ContentLibrary> Shared = new(() => new ContentLibrary(FindFolder()));

    public static ContentLibrary Library => Shared.Value;

    /// <exception cref="ContentException">There is no such asset, or its file is broken.</exception>
    public static T Get<T>(string id)
        where T : Asset => Library.Get<T>(id);

    /// <summary>The single asset of a type marked with <see cref="AssetFileAttribute"/>.</summary>
    public static T Get<T>()
        where T : Asset => Library.Get<T>();

    /// <returns>Null when there is no such asset.</returns>
    public static T? Find<T>(string id)
        where T : Asset => Exists<T>(id) ? Get<T>(id) : null;

    public static bool Exists<T>(string id)
        where T : Asset => Library.Exists(typeof(T), id);

    /// <summary>Every asset of a type, in the order of their ids.</summary>
    public static IReadOnlyList<T> All<T>()
        where T : Asset => Library.All<T>();

    /// <summary>The ids of a type's assets in order, without loading them.</summary>
    public static IReadOnlyList<string> Ids<T>()
        where T : Asset => Library.Ids(typeof(T));

    /// <summary>Beside the executable in a published build, else in the repository above it.</summary>
    private static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
                return candidate;
        }

        throw new ContentException($"There is no '{FolderName}' folder in or above {AppContext.BaseDirectory}.");
    }
}
