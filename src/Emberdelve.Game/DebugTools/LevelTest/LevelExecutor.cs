/*
 * Turns a level number counted over all chapters into a chapter and a level within it, selects
 * that in the progress data, then loads the game scene.
 */
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;

namespace Emberdelve.DebugTools.LevelTest;

/// <summary>Starts any level at once, without the curtain.</summary>
public sealed class LevelExecutor(
    LevelProgressData progress,
    ProjectSettings projectSettings,
    GameSettings gameSettings
)
{
    public void PlayLevel(int globalLevelIndex)
    {
        var (chapter, level) = GetChapterAndLocalLevel(globalLevelIndex);
        // The selection comes before the load, and takes the level first, the reverse of the
        // tuple.
        progress.SelectLevel(level, chapter);
        Logger.Info($"Selected level {level} in chapter {chapter}. Loading scene...");
        SceneDirector.Load(projectSettings.gameScene);
    }

    /// <returns>(-1, -1) past the last level.</returns>
    public (int Chapter, int Level) GetChapterAndLocalLevel(int globalLevelIndex)
    {
        var level = globalLevelIndex;
        foreach (var (index, chapter) in gameSettings.Chapters.Index())
        {
            // With chapters of 10 and 12 levels, 13 fails here, becomes 3, and gives (1, 3).
            if (level < chapter.Levels.Count)
                return (index, level);

            level -= chapter.Levels.Count;
        }

        return (-1, -1);
    }
}
