using System.Text;

namespace Emberdelve.Engine.Storage;

/// <summary>The preferences file of one data folder and its backup, locked for as long as this object lives.</summary>
internal sealed class PreferenceFiles(string folder) : IDisposable
{
    private readonly DataFolderLock _lock = new(folder);
    private readonly string _main = Path.Combine(folder, Preferences.FileName);
    private readonly string _backup = Path.Combine(folder, Preferences.FileName + ".bak");

    /// <summary>The main file as it was read, before this start wrote anything to it.</summary>
    private byte[]? _opened;

    /// <summary>Where the main file as it was read is kept, once it is.</summary>
    private string? _keptAs;

    /// <summary>Whether the main file could not be read, and <see cref="Read"/> gave the backup in its place.</summary>
    public bool FellBack { get; private set; }

    /// <summary>Reads the main file or, when that is damaged, sets it aside and falls back on the backup.</summary>
    public OrderedDictionary<string, object> Read()
    {
        AtomicFile.RemoveLeftover(_main);
        AtomicFile.RemoveLeftover(_backup);
        try
        {
            if (!Path.Exists(_main))
                return [];

            var bytes = File.ReadAllBytes(_main);
            var text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            if (PreferenceJson.Read(text) is not { } values)
                return Recover(text);

            _opened = bytes;
            return values;
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new DataFolderException($"Cannot read {_main}: {error.Message}", error);
        }
    }

    /// <returns>Null when there is no usable backup.</returns>
    public OrderedDictionary<string, object>? ReadBackup()
    {
        try
        {
            return PreferenceJson.Read(File.ReadAllText(_backup));
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Keeps a copy of the main file as it was read, once, under a name that no earlier copy has.</summary>
    /// <returns>The copy's path; null when there was no main file.</returns>
    public string? SetAside()
    {
        try
        {
            return _keptAs ??= _opened is null ? null : AtomicFile.SetAside(_main, _opened);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Logger.Error($"[Preferences] Cannot keep a copy of {_main}: {error.Message}");
            return null;
        }
    }

    /// <summary>Keeps a copy of the backup as it is on the disk, under a name that no earlier copy has.</summary>
    /// <returns>The copy's path; null when there is no backup file.</returns>
    public string? SetAsideBackup()
    {
        try
        {
            return Path.Exists(_backup) ? AtomicFile.SetAside(_backup) : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Logger.Error($"[Preferences] Cannot keep a copy of {_backup}: {error.Message}");
            return null;
        }
    }

    public bool TryWrite(OrderedDictionary<string, object> values) => TryWrite(_main, values);

    public bool TryWriteBackup(OrderedDictionary<string, object> values) => TryWrite(_backup, values);

    public void Dispose() => _lock.Dispose();

    private OrderedDictionary<string, object> Recover(string text)
    {
        var copy = _keptAs = AtomicFile.SetAside(_main);
        var backup = ReadBackup();
        FellBack = backup is not null;

        // With no backup, what of the file still reads is all that is left of the player's.
        var values = backup ?? PreferenceJson.Read(text, out _) ?? [];
        var outcome =
            backup is not null ? "continuing from the backup"
            : values.Count > 0 ? "continuing with what of it reads"
            : "starting afresh";
        Logger.Warning($"[Preferences] {_main} is damaged and was kept as {copy}; {outcome}");

        TryWrite(values);
        return values;
    }

    private static bool TryWrite(string path, OrderedDictionary<string, object> values)
    {
        try
        {
            AtomicFile.Write(path, PreferenceJson.Write(values));
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Logger.Error($"[Preferences] Cannot write {path}: {error.Message}");
            return false;
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
