using Emberdelve.Engine.Content;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Settings;
using static Emberdelve.Core.ICondition;

namespace Emberdelve.Dev.Playing;

/// <summary>Ready-made saves, as the files of a data folder.</summary>
public static class Saves
{
    /// <summary>
    /// A player who has unlocked a level, counted from 1 over all chapters, and whom no tutorial, rating request or
    /// announcement will interrupt. From level 2 on, the game opens in the lobby.
    /// </summary>
    public static Dictionary<string, string> AtLevel(int number, Action<Save>? adjust = null)
    {
        var save = new Save(new GameState.Data(), new ProgressState.Data());
        save.Game.Clear();
        save.Progress.Clear();

        var (chapter, level) = (0, number - 1);
        for (; level >= LevelsIn(chapter); chapter++)
            level -= LevelsIn(chapter);

        save.Game.levelProgressData.SetLevel(level, chapter);
        save.Game.levelProgressData.SelectLevel(level, chapter);
        save.Game.conditionsStatus = (int)(
            LevelFlags.UpTo(number - 1)
            | ConditionType.TutorialsEnded
            | ConditionType.GoldObtained
            | ConditionType.UpgradeAvailable
        );
        save.Game.gameIsRatedOrRateScreenIsClosed = true;
        save.Game.newBomberUnitWindowClosed = true;

        Guided.CompleteAll(save.Game.tutorialsData);
        adjust?.Invoke(save);
        return save.ToFiles();
    }

    private static int LevelsIn(int chapter) => Assets.Get<GameSettings>().GetChapter(chapter).Levels.Count;
}
