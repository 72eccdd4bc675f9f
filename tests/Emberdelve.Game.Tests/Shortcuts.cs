/*
 * Adds members to TestGame that load the lobby or the level directly and return the game for
 * chaining.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests;

/// <summary>Ways round the interface, for tests that are about the rules behind it.</summary>
public static class Shortcuts
{
    extension(TestGame game)
    {
        public GameResourcesManager Wallet => game.Get<GameResourcesManager>();

        public TestGame SkipToLobby() => game.SkipTo(game.Get<ProjectSettings>().mainMenuScene);

        public TestGame SkipToLevel() => game.SkipToLobby().SkipTo(game.Get<ProjectSettings>().gameScene);

        private TestGame SkipTo(SceneReference scene)
        {
            // A load under way is let finish first, so that IsActive is asked of the scene it ends
            // in.
            game.UntilSceneSettles();
            if (!scene.IsActive)
                SceneDirector.Load(scene);

            return game.RunUntil(() => scene.IsActive).Step();
        }
    }
}
