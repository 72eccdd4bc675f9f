namespace Emberdelve.Engine.Storage;

/// <summary>The preferences file of one data folder and its backup, locked for as long as this object lives.</summary>
internal sealed class PreferenceFiles(string folder) : IDisposable
{
    private readonly DataFolderLock _lock = new(folder);
    private readonly string _main = Path.Combine(folder, Preferences.FileName);
    private readonly string _backup = Path.Combine(folder, Preferences.FileName + ".bak");

    /// <summary>The main file as it was read, before this start wrote anything to it.</summary>
    private byte[]? _opened;

    /// <summary>The backup as it was read, before this start renewed it.</summary>
    private byte[]? _backupOpened;

    /// <summary>Where the main file as it was read is kept, once it is.</summary>
    private string? _keptAs;

    /// <summary>Where the backup as it was read is kept, once it is.</summary>
    private string? _backupKeptAs;

    /// <summary>What of the main file the game never writes, such as "Installed is true, not a text or a number".</summary>
    public IReadOnlyList<RecordProblem> Damage { get; private set; } = [];

    /// <summary>
    /// Reads what of the main file reads. One that does not read whole is kept aside at once, before anything can write
    /// over it; whether the backup takes its place is the caller's to decide, who knows what its values mean.
    /// </summary>
    public OrderedDictionary<string, object> Read()
    {
        AtomicFile.RemoveLeftover(_main);
        AtomicFile.RemoveLeftover(_backup);
        _backupOpened = ReadBackupBytes();
        try
        {
            if (!Path.Exists(_main))
                return [];

            _opened = File.ReadAllBytes(_main);
            var values = PreferenceJson.Read(_opened, out var damage);
            Damage = values is null
                ?
                [
                    new RecordProblem(
                        $"{Preferences.FileName} is not one object of texts and numbers",
                        "it is left out"
                    ),
                ]
                : damage;
            if (Damage.Count > 0 && SetAside() is { } copy)
                Logger.Warning($"[Preferences] {_main} is damaged and was kept as {copy}: {string.Join("; ", Damage)}");
            return values ?? [];
        }
        catch (Exception error) when (IsFileError(error))
        {
            throw new DataFolderException($"Cannot read {_main}: {error.Message}", error);
        }
    }

    /// <summary>Reads what of the backup reads, as <see cref="Read"/> reads the main file.</summary>
    /// <param name="damage">What of the backup the game never writes.</param>
    /// <returns>Null when there is no backup, or none that is an object.</returns>
    public OrderedDictionary<string, object>? ReadBackup(out List<RecordProblem> damage)
    {
        damage = [];
        try
        {
            return PreferenceJson.Read(File.ReadAllBytes(_backup), out damage);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>Keeps a copy of the main file as it was read, once, under a name that no earlier copy has.</summary>
    /// <returns>The copy's path; null when there was no main file.</returns>
    public string? SetAside() => _keptAs ??= SetAside(_main, _opened);

    /// <summary>Keeps a copy of the backup as it was read, once, under a name that no earlier copy has.</summary>
    /// <returns>The copy's path; null when there was no backup file.</returns>
    public string? SetAsideBackup() => _backupKeptAs ??= SetAside(_backup, _backupOpened);

    public bool TryWrite(OrderedDictionary<string, object> values) => TryWrite(_main, values);

    public bool TryWriteBackup(OrderedDictionary<string, object> values) => TryWrite(_backup, values);

    public void Dispose() => _lock.Dispose();

    /// <summary>A backup that cannot be read is none; the main file alone decides whether the folder is usable.</summary>
    private byte[]? ReadBackupBytes()
    {
        try
        {
            return Path.Exists(_backup) ? File.ReadAllBytes(_backup) : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return null;
        }
    }

    private static string? SetAside(string path, byte[]? opened)
    {
        try
        {
            return opened is null ? null : AtomicFile.SetAside(path, opened);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Logger.Error($"[Preferences] Cannot keep a copy of {path}: {error.Message}");
            return null;
        }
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
