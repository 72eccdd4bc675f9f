using System.Reflection;

namespace Emberdelve.Engine.Content;

/// <summary>The files of one asset type by id, and those of them that are loaded.</summary>
/// <remarks>The table is made by listing the folder, so an id never becomes a path.</remarks>
internal sealed class AssetShelf
{
    private readonly Dictionary<string, Slot> _slots = [];

    public AssetShelf(string root, Type type)
    {
        Type = type;
        if (type.GetCustomAttribute<AssetFileAttribute>() is { } single)
            _slots[Path.GetFileNameWithoutExtension(single.Path)] = new Slot(single.Path);
        else if (type.GetCustomAttribute<AssetFolderAttribute>() is { } folder)
            List(Path.Combine(root, folder.Folder), folder);

        Ids = [.. _slots.Keys.Order(StringComparer.Ordinal)];
    }

    public Type Type { get; }
    public IReadOnlyList<string> Ids { get; }

    public static bool IsDeclaredBy(Type type) =>
        type.IsDefined(typeof(AssetFolderAttribute)) || type.IsDefined(typeof(AssetFileAttribute));

    public Slot? Find(string id) => _slots.GetValueOrDefault(id);

    private void List(string directory, AssetFolderAttribute folder)
    {
        if (!Directory.Exists(directory))
            return;

        foreach (var path in Directory.EnumerateFiles(directory, "*" + folder.Extension, SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(directory, path).Replace('\\', '/');
            _slots[name[..^folder.Extension.Length]] = new Slot($"{folder.Folder}/{name}");
        }
    }

    /// <summary>One file, and its asset while that is loaded.</summary>
    public sealed class Slot(string file)
    {
        public string File => file;
        public Asset? Asset { get; set; }

        /// <summary>Handles that keep the asset loaded; asking for it by name holds it for good.</summary>
        public int Handles { get; set; }
        public bool IsHeldForGood { get; set; }
    }
}
