using Emberdelve.Engine.Graphics;
using Emberdelve.Hud.Curtain;
using Emberdelve.Map;
using Emberdelve.Map.Levels;
using Emberdelve.Settings;
using Emberdelve.Tutorials;

namespace Emberdelve.Dev.Playing;

/// <summary>Takes a game straight into the real level scene, on any map, without a walk through the lobby.</summary>
public static class StagedLevels
{
    extension<T>(T game)
        where T : GameRun
    {
        /// <summary>
        /// Lets a scene change that is under way finish, since it would replace whatever is loaded meanwhile: the
        /// title's, which it asks for in its first frame, or one that waits for the curtain to close.
        /// </summary>
        public T UntilSceneSettles() => game.Step().RunUntil(() => !CloudLoadingScreen.Instance.IsCovering).Step();

        /// <summary>Plays a map drawn with the characters of <see cref="LevelLegend"/>.</summary>
        public T PlayMap(string drawing) => game.PlayLevel(new LevelAsset { Map = drawing });

        /// <summary>Returns once the map is built; it has the first chapter's palette unless given another.</summary>
        public T PlayLevel(LevelAsset level, WorldPalette? palette = null)
        {
            Guided.CompleteAll(game.Get<TutorialsData>());
            game.UntilSceneSettles();
            var isStaged = false;
            SceneDirector.Load(game.Get<ProjectSettings>().gameScene, Stage);
            return game.RunUntil(() => isStaged && game.Get<MapFacade>().isMapLoaded).Step(2);

            void Stage()
            {
                game.Get<MapLoader>().Load(level, palette ?? game.Get<GameSettings>().GetChapter(0).Palette);
                isStaged = true;
            }
        }
    }
}
