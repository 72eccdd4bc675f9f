using System.Text.RegularExpressions;

namespace Emberdelve.Engine.Storage;

/// <summary>The key-value store that holds everything saved: a write is visible at once and durable at the next flush.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly Regex SetAsideKey = new(@"\.damaged\.\d+$", RegexOptions.CultureInvariant);

    private static OrderedDictionary<string, object> _values = [];
    private static PreferenceFiles? _files;
    private static int _holds;
    private static bool _flushWanted;
    private static bool _backupWanted;

    static Preferences() =>
        ProcessState.OnReset(() =>
        {
            Close();
            Flushed = null;
        });

    /// <summary>Raised each time a new state has reached the disk.</summary>
    public static event Action? Flushed;

    /// <summary>
    /// What of the file the game never writes, found when the store opened, such as "Installed is true, not a text or a
    /// number"; the store holds the rest. Such a file is kept aside at once.
    /// </summary>
    public static IReadOnlyList<RecordProblem> Damage => _files?.Damage ?? [];

    /// <summary>Whether the store held nothing when it was opened: there was no file, or one that read whole and was empty.</summary>
    public static bool OpenedEmpty { get; private set; } = true;

    /// <summary>Whether a kill at this moment would lose something.</summary>
    public static bool HasUnflushedChanges { get; private set; }

    /// <summary>Locks a data folder and reads its preferences. Until then the store lives in memory alone.</summary>
    /// <exception cref="DataFolderException">The folder is unusable, or another process has it.</exception>
    public static void Open(string folder)
    {
        Close();
        _files = new PreferenceFiles(folder);
        try
        {
            _values = _files.Read();
            OpenedEmpty = _values.Count == 0 && Damage.Count == 0;
        }
        catch (DataFolderException)
        {
            Close();
            throw;
        }
    }

    /// <summary>Releases the data folder and drops whatever was not flushed.</summary>
    public static void Close()
    {
        _files?.Dispose();
        _files = null;
        _values = [];
        _holds = 0;
        OpenedEmpty = true;
        HasUnflushedChanges = _flushWanted = _backupWanted = false;
    }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    // The file cannot tell a whole float from an integer.
    public static float GetFloat(string key, float fallback = 0) =>
        Find(key) as float? ?? Find(key) as int? ?? fallback;

    /// <summary>A copy of every value as it stands now.</summary>
    public static IReadOnlyDictionary<string, object> Snapshot() => new OrderedDictionary<string, object>(_values);

    /// <returns>Every value of the backup; null when there is none that reads whole.</returns>
    public static IReadOnlyDictionary<string, object>? ReadBackup() =>
        ReadBackup(out var damage) is { } values && damage.Count == 0 ? values : null;

    /// <summary>Reads what of the backup reads, as the file is read when the store opens.</summary>
    /// <param name="damage">What of the backup the game never writes: such a backup may mend a save, not stand in for it.</param>
    /// <returns>Null when there is no backup, or none that is an object.</returns>
    public static IReadOnlyDictionary<string, object>? ReadBackup(out IReadOnlyList<RecordProblem> damage)
    {
        List<RecordProblem> found = [];
        var values = _files?.ReadBackup(out found);
        damage = found;
        return values;
    }

    /// <summary>Replaces every value by the backup's, and writes them, once the file is kept aside.</summary>
    /// <param name="carryOver">
    /// Given the values that the file held, writes again what no fallback takes back: what outside services hold.
    /// </param>
    /// <returns>The path of the copy of the file; null when there was none, or no copy could be made.</returns>
    public static string? RestoreBackup(Action<IReadOnlyDictionary<string, object>>? carryOver = null)
    {
        var backup =
            _files?.ReadBackup(out var damage) is { } read && damage.Count == 0
                ? read
                : throw new InvalidOperationException("There is no backup to restore whole.");
        var copy = SetAside();
        var saved = _values;
        using (HoldFlushes())
        {
            _values = backup;
            HasUnflushedChanges = true;
            carryOver?.Invoke(saved);
            Flush();
        }

        return copy;
    }

    /// <summary>Keeps a copy of the file as it was when the store opened, under a name that no earlier copy has.</summary>
    /// <returns>The copy's path; null when there was no file, or no copy could be made.</returns>
    public static string? SetAside() => _files?.SetAside();

    /// <summary>Keeps a copy of the backup as it was when the store opened, once, before it is renewed.</summary>
    /// <returns>The copy's path; null when there is no backup file, or no copy could be made.</returns>
    public static string? SetAsideBackup() => _files?.SetAsideBackup();

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public static void DeleteKey(string key) => HasUnflushedChanges |= _values.Remove(key);

    /// <summary>Makes every write so far durable. After a failed write, the next flush tries again.</summary>
    /// <returns>Whether every write so far is on the disk; false too while a hold puts the flush off.</returns>
    public static bool Flush()
    {
        _flushWanted = _holds > 0;
        if (_flushWanted)
            return !HasUnflushedChanges;

        if (HasUnflushedChanges && (_files?.TryWrite(_values) ?? true))
        {
            HasUnflushedChanges = false;
            Flushed?.Invoke();
        }

        if (_backupWanted && !HasUnflushedChanges)
            _backupWanted = _files?.TryWriteBackup(WithoutCopies(_values)) == false;
        return !HasUnflushedChanges;
    }

    /// <summary>Declares the present state good: flushes it, and keeps it as the one to fall back on.</summary>
    /// <returns>Whether both the file and the backup now hold it; false too while a hold puts the flush off.</returns>
    public static bool RenewBackup()
    {
        _backupWanted = true;
        return Flush() && !_backupWanted;
    }

    /// <summary>Puts flushes off until the outermost hold is disposed, so that several saves reach the disk together.</summary>
    public static FlushHold HoldFlushes()
    {
        _holds++;
        return new FlushHold();
    }

    /// <summary>Earlier versions kept a damaged record in the save beside it, as its key, ".damaged." and a number.</summary>
    private static OrderedDictionary<string, object> WithoutCopies(OrderedDictionary<string, object> values) =>
        new(values.Where(value => !SetAsideKey.IsMatch(value.Key)));

    private static object? Find(string key) => _values.GetValueOrDefault(key);

    private static void Set(string key, object value)
    {
        HasUnflushedChanges |= !value.Equals(Find(key));
        _values[key] = value;
    }

    /// <summary>One level of <see cref="HoldFlushes"/>.</summary>
    public readonly struct FlushHold : IDisposable
    {
        public void Dispose()
        {
            if (_holds > 0 && --_holds == 0 && _flushWanted)
                Flush();
        }
    }
}
