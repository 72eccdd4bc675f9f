/*
 * Gives the engine its definition of the game: the scenes, the installers of the project scope and
 * the hooks before and after the first scene. SavedStatesInstaller stands among the installers, so
 * the save is read and checked as the project scope is set up.
 */
using Emberdelve.Audio;
using Emberdelve.Core.Motion;
using Emberdelve.Engine.Content;
using Emberdelve.Map.Navigation;
using Emberdelve.Settings;
using Emberdelve.Telemetry.Loading;
using Emberdelve.Theme;

namespace Emberdelve.Startup;

/// <summary>The game as the engine sees it: three scenes over one project scope.</summary>
public static class EmberdelveGame
{
    /// <summary>
    /// The installers are made inside a lambda, so that assets are fetched when the engine asks for
    /// them and not when this property is first initialized.
    /// </summary>
    public static GameDefinition Definition { get; } =
        new()
        {
            Scenes = [BootstrapScene.Definition, LobbyScene.Definition, LevelScene.Definition],
            ProjectInstallers = () =>
                [
                    Assets.Get<ProjectSettings>(),
                    Assets.Get<GameSettings>(),
                    new SavedStatesInstaller(),
                    new ProjectInstaller(),
                ],
            BeforeFirstScene = BeforeFirstScene,
            AfterFirstScene = AfterFirstScene,
        };

    private static void BeforeFirstScene()
    {
        AppStartClock.OnFirstManagedCode();
        Corvane.Ruruzo.Startup.OnLoad();
        // Hooked up before the first scene, since a button dressed earlier would get neither sound
        // nor animation. Each button gets components of its own.
        Kit.DressButton += button => button.Node.Add(new ButtonClickSoundPlayer(button));
        Kit.DressButton += button => button.Node.Add(new ButtonScaleAnimation());
        Corvane.Yookassa.Location.RetrieveLocation();
        AppStartClock.OnFirstSceneInMemory();
    }

    private static void AfterFirstScene()
    {
        DragThresholdByDpi.Install();
        FlowFieldWorld.StartUp();
    }
}
