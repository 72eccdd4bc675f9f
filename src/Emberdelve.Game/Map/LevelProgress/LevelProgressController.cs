/*
 * Tracks two places in the chapters, the furthest unlocked level and the selected one, both stored
 * in LevelProgressData. Unlock writes both and raises OnLevelUnlocked, while replays and chapter
 * browsing move only the selection and raise no such event. FinishLevel pays the selected level's
 * rewards, then takes one of these two ways. CarryOver and GetGlobalLevelIndex convert between a
 * running level count and a level within a chapter.
 */
using Emberdelve.GameShop.Chests;
using Emberdelve.Map.Levels;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Map.LevelProgress;

/// <summary>Moves the player through the chapters: selects levels, pays for a win and unlocks what follows.</summary>
public sealed class LevelProgressController
{
    private readonly ChestRewardController.Data _chest;
    private readonly GameSettings _gameSettings;
    private readonly ProjectSettings _projectSettings;
    private readonly GameResourcesManager _wallet;

    public LevelProgressController(
        GameState gameState,
        ChestRewardController.Data chest,
        GameSettings gameSettings,
        ProjectSettings projectSettings,
        GameResourcesManager wallet
    )
    {
        LevelProgress = gameState.DataInstance.levelProgressData;
        (_chest, _gameSettings, _projectSettings, _wallet) = (chest, gameSettings, projectSettings, wallet);
    }

    public event Action? OnLevelUnlocked;
    public event Action? OnLevelFinished;

    public LevelProgressData LevelProgress { get; }
    public int CurrentChapterIndex => LevelProgress.SelectedChapterIndex;
    public LevelAsset SelectedLevel => _gameSettings.GetChapter(Selected.Chapter).GetLevel(Selected.Level);

    /// <summary>The furthest level counted over all chapters, from 0. Setting it also selects that level.</summary>
    public int TotalLevelIndex
    {
        get => GetGlobalLevelIndex(Unlocked.Chapter, Unlocked.Level);
        set
        {
            // The chapter has to be set first: ForceSetChapter resets the level to 0, and
            // ForceSetLevel clamps to the length of the chapter selected by then. OnLevelUnlocked
            // is raised by both calls.
            var (level, chapter) = CarryOver(value, 0, int.MaxValue);
            ForceSetChapter(chapter);
            ForceSetLevel(level);
        }
    }

    private (int Level, int Chapter) Unlocked => (LevelProgress.UnlockedLevelIndex, LevelProgress.UnlockedChapterIndex);
    private (int Level, int Chapter) Selected => (LevelProgress.SelectedLevelIndex, LevelProgress.SelectedChapterIndex);

    public int LevelsInChapter(int chapter) => _gameSettings.GetChapter(chapter).Levels.Count;

    public int GetChapterMaxLevel(int chapter) => LevelsInChapter(chapter) - 1;

    /// <summary>
    /// Adds the lengths of all earlier chapters: after chapters of 10 and 12 levels, level 3 of
    /// chapter 2 is 25.
    /// </summary>
    public int GetGlobalLevelIndex(int chapterIndex, int levelIndex)
    {
        for (var chapter = 0; chapter < chapterIndex; chapter++)
            levelIndex += LevelsInChapter(chapter);
        return levelIndex;
    }

    public LevelInfo GetLevelInfo()
    {
        var number = TotalLevelIndex + 1;
        var isGameScene = _projectSettings.gameScene.IsActive;
        return new LevelInfo(
            Selected.Chapter,
            isGameScene ? number : 1,
            $"{number}_dungeon",
            Selected.Level,
            isGameScene
        );
    }

    public void ForceSetChapter(int chapter) => Unlock(0, chapter);

    public void ForceSetLevel(int level) =>
        Unlock(Math.Clamp(level, 0, GetChapterMaxLevel(CurrentChapterIndex)), CurrentChapterIndex);

    public void SelectNextChapter() => NavigateChapter(1);

    public void SelectPreviousChapter() => NavigateChapter(-1);

    /// <summary>Pays for the won level and moves on. Saving is left to whoever hears <see cref="OnLevelFinished"/>.</summary>
    public void FinishLevel()
    {
        // Must come before the selection moves, because SelectedLevel follows it.
        foreach (var (type, amount) in SelectedLevel.levelRewards)
            _wallet.AddResource(type, amount);

        // With 10 levels in chapter 0, winning level 9 gives 10, which carries over to level 0 of
        // chapter 1.
        var (level, chapter) = CarryOver(Selected.Level + 1, Selected.Chapter, maxChapters: 1);
        // Beyond the last allowed chapter the player stays on the level just won.
        if (chapter > LevelProgressData.MaxChapterIndex)
            (level, chapter) = Selected;
        // Only a win at the furthest level makes the chest claimable and unlocks more; any other
        // win is a replay.
        if (Selected == Unlocked)
        {
            _chest.rewardClaimable = true;
            Unlock(level, chapter);
        }
        else
        {
            // A replay that crosses into the furthest chapter resumes at the furthest level. With
            // level 4 of chapter 2 unlocked, winning the last level of chapter 1 selects that
            // level 4, not level 0.
            var reachedFurthestChapter = chapter != Selected.Chapter && chapter == Unlocked.Chapter;
            LevelProgress.SelectLevel(reachedFurthestChapter ? Unlocked.Level : level, chapter);
        }

        OnLevelFinished?.Invoke();
    }

    private void Unlock(int level, int chapter)
    {
        LevelProgress.SetLevel(level, chapter);
        OnLevelUnlocked?.Invoke();
    }

    private void NavigateChapter(int offset)
    {
        var chapter = Math.Clamp(CurrentChapterIndex + offset, 0, LevelProgressData.MaxChapterIndex);
        // Chapters before the furthest open at their first level. From the furthest on, the
        // unlocked level is used, capped because the chapter may be shorter.
        var level = chapter >= Unlocked.Chapter ? Math.Min(Unlocked.Level, GetChapterMaxLevel(chapter)) : 0;
        LevelProgress.SelectLevel(level, chapter);
    }

    /// <summary>Turns a level index that runs past its chapter into a level of a later one.</summary>
    private (int Level, int Chapter) CarryOver(int level, int chapter, int maxChapters)
    {
        // Subtracts the length of the chapter being left, then steps on: with chapters of 10, 12
        // and 8, level 25 becomes 15, then 3 in chapter 2. If maxChapters stops the walk, the
        // level can still lie past its chapter.
        for (var crossed = 0; crossed < maxChapters && level >= LevelsInChapter(chapter); crossed++)
            level -= LevelsInChapter(chapter++);
        return (level, chapter);
    }
}
