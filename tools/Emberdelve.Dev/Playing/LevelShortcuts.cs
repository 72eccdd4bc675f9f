using Emberdelve.Hud.Curtain;
using Emberdelve.Map;
using Emberdelve.Settings;

namespace Emberdelve.Dev.Playing;

/// <summary>Gets a game into its next level and to the end of it, for scenarios about something else.</summary>
public static class LevelShortcuts
{
    extension<T>(T game)
        where T : GameRun
    {
        /// <summary>Presses the lobby's Play, and returns once the curtain has opened on the level.</summary>
        public T StartLevel() => game.UntilStoreAnswers().Click("Play").UntilLevel();

        /// <summary>Returns once the curtain has opened on a level.</summary>
        public T UntilLevel() =>
            game.RunUntil(() =>
                game.Get<ProjectSettings>().gameScene.IsActive && !CloudLoadingScreen.Instance.IsCloudsOnScreen
            );

        public T DefeatEnemies()
        {
            foreach (var enemy in game.Get<MapFacade>().SpawnedEnemies)
                enemy.TakeDamage(float.MaxValue);
            return game;
        }
    }
}
