using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;
using Emberdelve.Engine.Content.Yaml;

namespace Emberdelve.Engine.Content;

/// <summary>Loads and keeps the assets of one content folder. Safe to use from any thread.</summary>
public sealed class ContentLibrary(string root)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<Type, AssetShelf> _shelves = [];
    private readonly Lazy<string> _mark = new(() => MarkOf(root));

    public string Root => root;

    /// <summary>
    /// A digest of every file of the folder, by its path and its bytes: the same content gives the same mark on every
    /// machine, whatever the files' times or the order they are listed or read in. Computed once, when first asked for.
    /// </summary>
    public string Mark => _mark.Value;

    public T Get<T>(string id)
        where T : Asset =>
        Get(typeof(T), id) as T ?? throw new ContentException($"'{id}' is not {Words.A(typeof(T).Name)}.");

    public T Get<T>()
        where T : Asset => Get<T>(Ids(typeof(T)).Single());

    public IReadOnlyList<T> All<T>()
        where T : Asset => [.. Ids(typeof(T)).Select(id => Get(typeof(T), id)).OfType<T>()];

    public IReadOnlyList<string> Ids(Type type) => ShelfOf(type).Ids;

    public bool Exists(Type type, string id) => ShelfOf(type).Find(id) is not null;

    public Asset Get(Type type, string id)
    {
        lock (_gate)
        {
            var slot = SlotOf(type, id);
            slot.IsHeldForGood = true;
            return slot.Asset ?? Load(ShelfOf(type).Type, id, slot);
        }
    }

    /// <summary>Loads an asset and keeps it until a matching <see cref="Release"/>.</summary>
    internal Asset Acquire(Type type, string id)
    {
        lock (_gate)
        {
            var slot = SlotOf(type, id);
            var asset = slot.Asset ?? Load(ShelfOf(type).Type, id, slot);
            slot.Handles++;
            return asset;
        }
    }

    internal void Release(Type type, string id)
    {
        lock (_gate)
        {
            var slot = SlotOf(type, id);
            if (--slot.Handles == 0 && !slot.IsHeldForGood)
                slot.Asset = null;
        }
    }

    private AssetShelf.Slot SlotOf(Type type, string id) =>
        ShelfOf(type).Find(id) ?? throw new ContentException($"There is no {type.Name} '{id}'.");

    private AssetShelf ShelfOf(Type type)
    {
        lock (_gate)
        {
            if (_shelves.TryGetValue(type, out var shelf))
                return shelf;

            if (AssetShelf.IsDeclaredBy(type))
                return _shelves[type] = new AssetShelf(root, type);

            // The kinds of an abstract asset share its folder.
            return type.BaseType is { } parent && parent != typeof(Asset)
                ? _shelves[type] = ShelfOf(parent)
                : throw new InvalidOperationException($"{type.Name} names neither a folder nor a file.");
        }
    }

    /// <summary>Reads a file of UTF-8 text, with or without its mark, and refuses other bytes, which would show as boxes.</summary>
    private static string ReadUtf8(string path, string file)
    {
        ReadOnlySpan<byte> bytes = File.ReadAllBytes(path);
        if (bytes.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];

        var text = new char[bytes.Length];
        if (
            Utf8.ToUtf16(bytes, text, out var read, out var written, replaceInvalidSequences: false)
            is OperationStatus.Done
        )
            return new string(text, 0, written);

        var line = bytes[..read].Count((byte)'\n') + 1;
        throw new ContentException(file, line, "the file is not UTF-8 text");
    }

    private Asset Load(Type type, string id, AssetShelf.Slot slot)
    {
        try
        {
            var path = Path.Combine(root, slot.File);
            var text = ReadUtf8(path, slot.File);
            var asset = type.IsAssignableTo(typeof(TextFileAsset)) ? ReadText(text) : ReadYaml(text);
            try
            {
                asset.OnLoaded();
            }
            finally
            {
                asset.FindLine = asset.FindLine is null ? null : values => YamlReader.LineOf(ReadAgain(path), values);
            }
            return asset;
        }
        catch (Exception error)
        {
            slot.Asset = null;
            if (error is IOException or UnauthorizedAccessException or FormatException)
                throw new ContentException(slot.File, null, error.Message);
            throw;
        }

        // An asset is shelved before it is filled, so that two assets may refer to each other.
        void Shelve(Asset asset)
        {
            asset.Id = id;
            asset.SourceFile = slot.File;
            slot.Asset = asset;
        }

        // The lines stay known while the asset checks itself, and the parsed file is let go of afterwards: a check across
        // files reads it again, only to name the line of a fault.
        Asset ReadYaml(string text)
        {
            var reader = new YamlReader(slot.File, this);
            var asset = reader.ReadAsset(type, text, Shelve);
            asset.FindLine = reader.LineOf;
            return asset;
        }

        static string ReadAgain(string path)
        {
            try
            {
                return File.ReadAllText(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return "";
            }
        }

        Asset ReadText(string text)
        {
            var asset = (TextFileAsset)Reflect.Create(type);
            Shelve(asset);
            asset.Read(text);
            return asset;
        }
    }

    private static string MarkOf(string root)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var files = Directory
            .EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(Path.Combine(root, file));
            digest.AppendData(Encoding.UTF8.GetBytes($"{file}\n{bytes.Length}\n"));
            digest.AppendData(bytes);
        }

        return Convert.ToHexStringLower(digest.GetHashAndReset(), 0, 16);
    }
}
