using Corvane.IAP.Internal;
using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.Purchases.Grants;

namespace Emberdelve.Settings;

/// <summary>
/// Both saved records, read from one state of the preferences and checked as one: each is a record, holds every member
/// that the backup's holds, and has only values that the game itself writes.
/// </summary>
public sealed class SavedSnapshot
{
    /// <summary>The key of the mark of the content that the records were written with. A save of an earlier build has none.</summary>
    public const string ContentKey = "Settings.ContentMark";

    private const int ProblemsNamed = 3;

    private readonly (bool Game, bool Progress) _there;
    private bool _startsAnew;

    private SavedSnapshot(
        GameState.Data game,
        ProgressState.Data progress,
        IReadOnlyList<RecordProblem> problems,
        (bool Game, bool Progress) there,
        bool isOfOtherContent
    )
    {
        (Game, Progress, Problems, _there) = (game, progress, problems, there);
        IsOfOtherContent = isOfOtherContent;
    }

    /// <summary>The mark of the content in force, which is saved with the records each time one is written.</summary>
    public static string ContentMark => Assets.Library.Mark;

    public GameState.Data Game { get; }
    public ProgressState.Data Progress { get; }
    public IReadOnlyList<RecordProblem> Problems { get; }
    public bool Passed => Problems.Count == 0;

    /// <summary>Whether the game goes on with other records than the file holds, which are then written at once.</summary>
    public bool IsRepaired => !Passed || _startsAnew;

    /// <summary>Whether both records were there.</summary>
    public bool IsComplete => _there is (true, true);

    /// <summary>Whether neither record was there, as at a first start.</summary>
    public bool HoldsNoRecord => _there is (false, false);

    /// <summary>Whether the records were written with other content than the content in force, or by an earlier build.</summary>
    public bool IsOfOtherContent { get; }

    /// <summary>
    /// Whether the records may be used: they pass, or they were written with other content and fail only where the
    /// content in force lacks what that content had, which is put right in place.
    /// </summary>
    public bool Stands => Passed || (IsOfOtherContent && Problems.All(problem => problem.ByContent));

    /// <summary>What fails in the records: in records of other content, what only the content in force lacks does not.</summary>
    private IReadOnlyList<RecordProblem> Damage =>
        IsOfOtherContent ? [.. Problems.Where(problem => !problem.ByContent)] : Problems;

    /// <summary>
    /// Whether the game goes on with the save as it was read, put right at most where the content has changed since it
    /// was written: the one start that may renew the backup.
    /// </summary>
    public bool IsSound { get; private set; }

    /// <param name="values">The preferences of the snapshot.</param>
    /// <param name="earlier">An earlier snapshot, such as the backup: each member that its records hold must be there.</param>
    public static SavedSnapshot Read(
        IReadOnlyDictionary<string, object> values,
        IReadOnlyDictionary<string, object>? earlier = null
    ) => Read(values, earlier, []);

    /// <param name="fileDamage">What fails in the file beside the records, which is put right where it stands.</param>
    private static SavedSnapshot Read(
        IReadOnlyDictionary<string, object> values,
        IReadOnlyDictionary<string, object>? earlier,
        IReadOnlyList<RecordProblem> fileDamage
    )
    {
        var check = new RecordCheck { Beside = values };
        var game = Read<GameState.Data>(GameState.Key, values, earlier, check);
        var progress = Read<ProgressState.Data>(ProgressState.Key, values, earlier, check);
        var otherContent = values.GetValueOrDefault(ContentKey) as string != ContentMark;
        var there = (game.WasThere, progress.WasThere);
        return new SavedSnapshot(game.Record, progress.Record, [.. fileDamage, .. check.Problems], there, otherContent);
    }

    /// <summary>
    /// Reads the save that the preferences opened with. A save written with other content is put right in place where
    /// only the content in force lacks what it holds. Any other save that does not pass, or whose file does not read
    /// whole, gives way to the backup whole if that passes and holds a record. Only otherwise is it repaired: each member
    /// that fails takes the backup's value where that one passes, and what fails in both takes its default or nearest
    /// value. Damaged files are kept aside, the backup too wherever it may not stand in for the save.
    /// </summary>
    public static SavedSnapshot Load()
    {
        var backup = Preferences.ReadBackup(out var backupDamage);
        var fileDamage = Preferences.Damage;
        var save = Read(Preferences.Snapshot(), backup, fileDamage);

        // Held to the save as the save is held to it: a backup that lacks what the save's records hold is no earlier
        // state of the same player's, whatever content it was written with. One that does not read whole fails, but
        // what of it reads may still mend the save.
        var earlier = backup is null ? null : Read(backup, Preferences.Snapshot(), backupDamage);
        if (save.Passed && save.HoldsNoRecord && HeldARecord)
        {
            var backupKept = BackupKept(earlier, save) is { } kept ? $"; {kept}" : "";
            Logger.Warning(
                $"[Saves] The save holds no record, though the file is a returning player's; {SaveKept()}{backupKept}, and the game starts anew"
            );
            save._startsAnew = true;
            return save;
        }

        // A save that passes goes on. So does one of other content that fails only in what this content lacks, which is no
        // damage: newer than the backup, it goes on put right where it stands, and then passes whole, as a sound save
        // does. Either may renew the backup.
        if (save.Stands)
        {
            WarnOfContent(save, "save");
            if (BackupKept(earlier, save) is { } kept)
                Logger.Info($"[Saves] The save goes on as it is; {kept}");
            save.IsSound = save.IsComplete;
            return save;
        }

        if (earlier?.MayStandInFor(save) == true)
        {
            // Said before the save is written over, so that a kill leaves the copy named in the log.
            var what = Preferences.OpenedEmpty ? "The save was missing" : $"{Describe(save.Problems)}; {SaveKept()}";
            Logger.Warning($"[Saves] {what}, and the backup is used");
            WarnOfContent(earlier, "backup");

            // The player's state is the backup's, granted ids and all; the payments that the service holds stay.
            Preferences.RestoreBackup(PaymentSaveHandler.CarryOver);
            return earlier;
        }

        var reason = BackupKept(earlier, save) ?? "there is no backup";
        Logger.Info($"[Saves] The save is repaired, for {reason}; {SaveKept()}");
        var repaired = Merge(save, backup, earlier, fileDamage);

        // As when the backup stands in, but the other way round: what the backup lists of payments stays, for the service
        // holds them whichever file the records come from; and so do its granted ids, so that none is granted twice.
        if (backup is not null)
        {
            PaymentSaveHandler.CarryOver(backup);
            GrantedPurchases.CarryOver(backup);
        }
        foreach (var problem in repaired.Problems)
            Logger.Warning(problem.Warning ?? $"[Saves] {problem}");
        return repaired;
    }

    /// <summary>
    /// Whether the game has written a record to the save: it names one, if only as an empty text, or the mark of the
    /// content that every record is written with. A start writes other keys before its first record, so a file with
    /// neither is a new player's whose first start ended early.
    /// </summary>
    private static bool HeldARecord =>
        Preferences.HasKey(GameState.Key) || Preferences.HasKey(ProgressState.Key) || Preferences.HasKey(ContentKey);

    /// <summary>
    /// Whether this snapshot, the backup, may take the place of a save whole: it stands, read against the save, so that
    /// it holds every record and member that the save holds, and one record at least. A file without a record is
    /// another game's or a tool's, and no earlier state of the player's; a record that it lacks would start anew.
    /// </summary>
    private bool MayStandInFor(SavedSnapshot save) =>
        Stands && !HoldsNoRecord && (_there.Game || !save._there.Game) && (_there.Progress || !save._there.Progress);

    /// <summary>Says what of a snapshot that stands is put right, since the content it was written with had it.</summary>
    /// <param name="name">What the snapshot is to the player: the save or the backup.</param>
    private static void WarnOfContent(SavedSnapshot snapshot, string name)
    {
        if (snapshot.Passed)
            return;

        Logger.Info($"[Saves] The {name} was written with other content, and is put right where this content differs");
        foreach (var problem in snapshot.Problems)
            Logger.Warning(problem.Warning ?? $"[Saves] {problem}");
    }

    /// <summary>Keeps the preferences as they stand as the backup, if their records pass.</summary>
    /// <returns>Whether the save and the backup both hold them now.</returns>
    public static bool RenewBackup()
    {
        var now = Read(Preferences.Snapshot());
        if (now.Passed)
            return Preferences.RenewBackup();

        Logger.Error(
            $"[Saves] The backup stays as it was, for the game has saved what it refuses: {Describe(now.Problems)}"
        );
        return false;
    }

    /// <summary>The save with each member that fails in it and passes in the backup taken from there, read again.</summary>
    private static SavedSnapshot Merge(
        SavedSnapshot save,
        IReadOnlyDictionary<string, object>? backup,
        SavedSnapshot? earlier,
        IReadOnlyList<RecordProblem> fileDamage
    )
    {
        if (backup is null || earlier is null)
            return save;

        var (values, taken) = RecordMerge.Merge(Preferences.Snapshot(), save.Damage, backup, earlier.Damage);
        if (taken.Count == 0)
            return save;

        var merged = Read(values, backup, fileDamage);
        IReadOnlyList<RecordProblem> problems =
        [
            .. taken.Select(problem => problem with { Repair = "the backup's value is used", Warning = null }),
            .. merged.Problems,
        ];
        return new SavedSnapshot(merged.Game, merged.Progress, problems, merged._there, merged.IsOfOtherContent);
    }

    private static (T Record, bool WasThere) Read<T>(
        string key,
        IReadOnlyDictionary<string, object> values,
        IReadOnlyDictionary<string, object>? earlier,
        RecordCheck check
    )
        where T : class, IClearable, new()
    {
        var text = values.GetValueOrDefault(key);
        var reference = earlier?.GetValueOrDefault(key) as string is { Length: > 0 } held ? held : null;
        if (text is string { Length: > 0 } json && RecordJson.Read<T>(json, check, key, reference) is { } record)
            return (record, true);

        // A record that is not there is a new player's, unless the earlier snapshot holds one: then it was lost.
        if (text is not (null or string))
            check.Report(key, $"is {text}, not a text", "it starts anew");
        else if (text is not string { Length: > 0 } && reference is not null)
            check.Report(key, "is missing", "it starts anew");

        var fresh = new T();
        fresh.Clear();
        return (fresh, false);
    }

    private static string Describe(IReadOnlyList<RecordProblem> problems)
    {
        var named = string.Join("; ", problems.Take(ProblemsNamed).Select(problem => problem.Problem));
        var more = problems.Count - ProblemsNamed;
        return more > 0 ? $"{named}; and {more} more" : named;
    }

    /// <summary>Keeps the backup aside as it was read, unless it may stand in for the save: the save will renew it.</summary>
    /// <returns>What fails in the backup and where it is kept; null when it may stand in, or there is none.</returns>
    private static string? BackupKept(SavedSnapshot? earlier, SavedSnapshot save)
    {
        if (earlier?.MayStandInFor(save) == true || Preferences.SetAsideBackup() is not { } copy)
            return null;

        var fault =
            earlier is null ? "does not read"
            : earlier.HoldsNoRecord ? "holds no record"
            : earlier.Stands ? "lacks a record that the save holds"
            : "does not pass";
        return $"the backup {fault}, and is kept as {copy}";
    }

    private static string SaveKept() =>
        Preferences.OpenedEmpty ? "the save was missing" : KeptAs(Preferences.SetAside());

    private static string KeptAs(string? copy) =>
        copy is null ? "there is no file to keep" : $"the file is kept as {copy}";
}
