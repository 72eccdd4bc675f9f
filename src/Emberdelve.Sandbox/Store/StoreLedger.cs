using System.Text.Json;
using System.Text.Json.Serialization;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Sandbox.Store;

/// <summary>The player's account at the sandbox store, in a file apart from the game's save. Deleting an entry refunds it.</summary>
public sealed class StoreLedger(string dataFolder)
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

    public IReadOnlyList<LedgerEntry> Entries => _entries ??= Read();

    /// <returns>False when the file cannot be written, which leaves the ledger as it was.</returns>
    public bool TryAdd(LedgerEntry entry) => TryWrite([.. Entries, entry]);

    /// <inheritdoc cref="TryAdd"/>
    /// <param name="replacement">Null to remove the entry.</param>
    public bool TryReplace(LedgerEntry entry, LedgerEntry? replacement) =>
        TryWrite([.. Entries.Select(each => each == entry ? replacement : each).OfType<LedgerEntry>()]);

    private LedgerEntry[] Read()
    {
        if (!File.Exists(_path))
            return [];

        try
        {
            return
            [
                .. (
                    JsonSerializer.Deserialize<LedgerEntry?[]>(File.ReadAllText(_path), Format) ?? []
                ).OfType<LedgerEntry>(),
            ];
        }
        catch (JsonException)
        {
            Logger.Warning($"[Sandbox] The store's ledger is damaged and was kept as {AtomicFile.SetAside(_path)}");
            TryWrite([]);
            return [];
        }
    }

    private bool TryWrite(LedgerEntry[] entries)
    {
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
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
