using System.Text.Json;
using System.Text.Json.Serialization;
using Corvane.IAP;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Sandbox.Store;

/// <summary>The player's account at the sandbox store, in a file apart from the game's save. Deleting an entry refunds it.</summary>
/// <param name="catalogue">
/// The type of the product that a store id names, or null for one that is not on sale, whose entries are not counted.
/// Without it every product is on sale, and any may be owned.
/// </param>
public sealed class StoreLedger(string dataFolder, Func<string, ProductType?>? catalogue = null)
{
    public const string FileName = "sandbox-store.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly string _path = Path.Combine(dataFolder, FileName);
    private LedgerEntry[]? _entries;
    private JsonElement[] _unreadable = [];
    private string? _damage;

    public IReadOnlyList<LedgerEntry> Entries => _entries ??= Read();

    /// <summary>
    /// Why the file as a whole cannot be read; null when it can. A damaged ledger counts nothing and is never written,
    /// so that no purchase in it is lost or taken for refunded.
    /// </summary>
    public string? Damage
    {
        get
        {
            _ = Entries;
            return _damage;
        }
    }

    /// <returns>False when the file cannot be written, which leaves the ledger as it was.</returns>
    public bool TryAdd(LedgerEntry entry) => TryWrite([.. Entries, entry]);

    /// <inheritdoc cref="TryAdd"/>
    /// <param name="replacement">Null to remove the entry.</param>
    public bool TryReplace(LedgerEntry entry, LedgerEntry? replacement) =>
        TryWrite([.. Entries.Select(each => each == entry ? replacement : each).OfType<LedgerEntry>()]);

    private LedgerEntry[] Read()
    {
        AtomicFile.RemoveLeftover(_path);
        if (!File.Exists(_path))
            return [];

        JsonElement[]? items;
        try
        {
            items = JsonSerializer.Deserialize<JsonElement[]>(File.ReadAllText(_path), Format);
        }
        catch (JsonException error)
        {
            _damage = Closed($"does not read as a list of purchases from line {error.LineNumber + 1}");
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _damage = Closed("cannot be opened");
            return [];
        }

        if (items is null)
        {
            _damage = Closed("holds null, not a list of purchases");
            return [];
        }

        var entries = items.Select(ReadEntry).ToArray();
        if (items.Length > 0 && entries.All(entry => entry is null))
        {
            // Nothing in it can be told apart from damage, so it says nothing about what the player owns.
            _damage = Closed("holds no entry that can be read");
            return [];
        }

        _unreadable = [.. items.Where((_, index) => entries[index] is null)];
        if (_unreadable.Any(MayBeOwned))
        {
            // Counting the rest without it would take that product for refunded.
            _damage = Closed("holds an entry that cannot be read of a product that may be owned");
            return [];
        }

        return [.. entries.OfType<LedgerEntry>()];
    }

    /// <returns>The one line that says what is wrong with the file, and what becomes of the store and of the file.</returns>
    private string Closed(string problem) =>
        $"The store's ledger {_path} {problem}; the store stays closed, and the file is left as it is until it is mended";

    /// <returns>
    /// Null, after a warning, for an item that is no entry of a product on sale. An entry is of the catalogue's type,
    /// since its own may be as damaged as the rest of it.
    /// </returns>
    private LedgerEntry? ReadEntry(JsonElement item, int index)
    {
        string problem;
        try
        {
            if (item.Deserialize<LedgerEntry>(Format) is not { } entry)
                problem = "it is null";
            else if (catalogue is null)
                return entry;
            else if (catalogue(entry.StoreId) is { } type)
                return entry with { Type = type };
            else
                problem = $"'{entry.StoreId}' is not on sale";
        }
        catch (JsonException error)
        {
            problem = error.Path is { Length: > 1 } path
                ? $"'{path.TrimStart('$', '.')}' does not read"
                : "it does not read";
        }

        Logger.Warning($"[Sandbox] Entry {index + 1} of the store's ledger is skipped: {problem}");
        return null;
    }

    /// <summary>
    /// Whether an unreadable item names a product on sale that is not used up. Its type is the catalogue's, since the
    /// item's own may be as damaged as the rest of it.
    /// </summary>
    private bool MayBeOwned(JsonElement item) =>
        item.ValueKind == JsonValueKind.Object
        && Member(item, "storeId") is { ValueKind: JsonValueKind.String } id
        && (catalogue is null || catalogue(id.GetString()!) is { } type && type != ProductType.Consumable);

    // Names are matched as the entries are read, whatever their case.
    private static JsonElement? Member(JsonElement item, string name) =>
        item.EnumerateObject()
            .Where(member => string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase))
            .Select(member => (JsonElement?)member.Value)
            .FirstOrDefault();

    private bool TryWrite(LedgerEntry[] entries)
    {
        if (Damage is not null)
            return false;

        try
        {
            // The entries that could not be read stay in the file as they were.
            object[] items = [.. _unreadable.Cast<object>(), .. entries];
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(items, Format));
            _entries = entries;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.Warning($"[Sandbox] Cannot write {_path}: {error.Message}");
            return false;
        }
    }
}
