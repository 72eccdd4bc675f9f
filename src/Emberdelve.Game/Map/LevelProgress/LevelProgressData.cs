using Emberdelve.Core;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Map.LevelProgress;

/// <summary>The saved furthest level and the level that Play starts. All indexes count from 0.</summary>
public sealed class LevelProgressData : IClearable
{
    public event Action? OnLevelStartAmountChanged;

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

        (SelectedLevelIndex, SelectedChapterIndex) = (Math.Max(0, level), Math.Max(0, chapter));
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
}
