using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.Settings;

namespace Emberdelve.Map.LevelProgress;

/// <summary>The saved furthest level and the level that Play starts. All indexes count from 0.</summary>
public sealed class LevelProgressData : IClearable, ICheckedRecord
{
    /// <summary>Far beyond what anyone plays, and near enough that counting the levels before it stays quick.</summary>
    public const int MaxChapterIndex = 9_999;

    /// <summary>
    /// The key, beside the records, of the ids of the chapters that their indexes count, in order: by them a save tells
    /// whether the chapter at its index is still the one it was in.
    /// </summary>
    public const string ChaptersKey = "Settings.Chapters";

    private const int MaxChaptersCrossed = 64;

    public event Action? OnLevelStartAmountChanged;

    /// <summary>The chapters in force, as they are saved under <see cref="ChaptersKey"/>.</summary>
    public static string Chapters =>
        string.Join('\n', Assets.Get<GameSettings>().Chapters.Select(chapter => chapter.Id));

    [field: Stored]
    public int UnlockedLevelIndex { get; private set; }

    [field: Stored]
    public int UnlockedChapterIndex { get; private set; }

    [field: Stored]
    public int SelectedChapterIndex { get; private set; }

    [field: Stored]
    public int SelectedLevelIndex { get; private set; }

    /// <summary>How long the last automatic level test took; not saved.</summary>
    public string LastBotRunDuration { get; set; } = "";

    /// <summary>The levels started since the game was launched; not saved.</summary>
    public int LevelStartAmount { get; private set; }

    /// <summary>Makes a level both the furthest and the selected one.</summary>
    public void SetLevel(int level, int chapter)
    {
        SelectLevel(level, chapter);
        (UnlockedLevelIndex, UnlockedChapterIndex) = (SelectedLevelIndex, SelectedChapterIndex);
    }

    public void SelectLevel(int level, int chapter)
    {
        if (level < 0)
            Logger.Warning("Level can't be less then 1");
        if (chapter < 0)
            Logger.Warning("Chapter can't be less then 1");

        // No one plays that far; the limit only keeps the debug tools from saving a chapter that the save's check refuses.
        (SelectedLevelIndex, SelectedChapterIndex) = (Math.Max(0, level), Math.Clamp(chapter, 0, MaxChapterIndex));
    }

    public void IncreaseLevelStartAmount()
    {
        LevelStartAmount++;
        OnLevelStartAmountChanged?.Invoke();
    }

    public void Clear()
    {
        LevelStartAmount = 0;
        SetLevel(0, 0);
    }

    void ICheckedRecord.Check(RecordCheck check)
    {
        var settings = Assets.Get<GameSettings>();
        int LevelsIn(int chapter) => settings.GetChapter(chapter).Levels.Count;
        string IdOf(int chapter) => settings.GetChapter(chapter).Id;

        UnlockedChapterIndex = check.Within(nameof(UnlockedChapterIndex), UnlockedChapterIndex, 0, MaxChapterIndex);
        SelectedChapterIndex = check.Within(nameof(SelectedChapterIndex), SelectedChapterIndex, 0, MaxChapterIndex);
        UnlockedLevelIndex = check.Within(nameof(UnlockedLevelIndex), UnlockedLevelIndex, 0, int.MaxValue);
        SelectedLevelIndex = check.Within(nameof(SelectedLevelIndex), SelectedLevelIndex, 0, int.MaxValue);

        // A save from before a chapter was shortened walks on into the chapters after it; no shortening explains a level
        // past the chapter by more than its own length. A level that still does not fit ends the chapter where the walk
        // stopped.
        var (level, chapter) = (UnlockedLevelIndex, UnlockedChapterIndex);
        for (
            var crossed = 0;
            crossed < MaxChaptersCrossed && chapter < MaxChapterIndex && level >= LevelsIn(chapter);
            crossed++
        )
            level -= LevelsIn(chapter++);
        level = Math.Min(level, LevelsIn(chapter) - 1);

        // A chapter taken out of the chapters, or moved among them, leaves the player in the one at its index now.
        var savedIn = ChapterSavedAt(check, UnlockedChapterIndex);
        var chapterGone = savedIn is not null && savedIn != IdOf(UnlockedChapterIndex);
        var moved = $"moved to level {level} of chapter {chapter}";
        var warning = chapterGone
            ? $"[LevelProgress] Unlocked level {UnlockedLevelIndex} of chapter {UnlockedChapterIndex} was in "
                + $"{savedIn}, which the chapters no longer hold there; {moved}, {IdOf(chapter)}"
            : $"[LevelProgress] Unlocked level {UnlockedLevelIndex} is outside chapter {UnlockedChapterIndex}; {moved}";
        var repair = $"level {level} of chapter {chapter} is unlocked and selected";
        var levels = LevelsIn(UnlockedChapterIndex);
        if ((level, chapter) != (UnlockedLevelIndex, UnlockedChapterIndex))
        {
            var problem = $"is {UnlockedLevelIndex}, beyond chapter {UnlockedChapterIndex}";
            check.ReportPastTable(
                nameof(UnlockedLevelIndex),
                UnlockedLevelIndex,
                levels - 1,
                levels,
                problem,
                repair,
                warning
            );
            SetLevel(level, chapter);
        }
        else if (chapterGone)
        {
            var problem = $"is {UnlockedChapterIndex}, where {savedIn} was";
            check.ReportByContent(nameof(UnlockedChapterIndex), problem, repair, warning);
            SetLevel(level, chapter);
        }
        else if (SelectedLevelIndex >= LevelsIn(SelectedChapterIndex))
        {
            var selected = LevelsIn(SelectedChapterIndex);
            var wrapped = SelectedLevelIndex % selected;
            check.ReportPastTable(
                nameof(SelectedLevelIndex),
                SelectedLevelIndex,
                selected - 1,
                selected,
                $"is {SelectedLevelIndex}, beyond chapter {SelectedChapterIndex}",
                $"it is {wrapped}",
                $"[LevelProgress] Selected level {SelectedLevelIndex} is outside chapter "
                    + $"{SelectedChapterIndex}; wrapped to {wrapped}"
            );
            SelectedLevelIndex = wrapped;
        }
    }

    /// <returns>The id of the chapter at an index among those that the save was written with; null if it does not say.</returns>
    private static string? ChapterSavedAt(RecordCheck check, int index)
    {
        if (check.Beside.GetValueOrDefault(ChaptersKey) is not string { Length: > 0 } saved)
            return null;

        var ids = saved.Split('\n');
        return ids[index % ids.Length];
    }
}
