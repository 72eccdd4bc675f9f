/*
 * Binds the lobby's components, windows, tutorials and services in the order Install lists them,
 * which is also the order of initialisation. Scene objects are looked up under the scene's root,
 * so LobbyScene must have put each one in the tree. Once started, it sets the tutorials going.
 */
using Emberdelve.CameraControl;
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.Engine.Graphics;
using Emberdelve.GameTime;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Lobby.Rating;
using Emberdelve.Purchases.Shop;
using Emberdelve.Settings;
using Emberdelve.Settings.Savers;
using Emberdelve.Tutorials;
using Emberdelve.Upgrades.Window;

namespace Emberdelve.Startup;

/// <summary>Binds what lives as long as the lobby.</summary>
public sealed class MainMenuInstaller : SceneInstaller
{
    [Inject]
    private readonly ProjectSettings.Templates _templates = null!;

    /// <summary>
    /// The controller is bound by InstallTutorials, so this can only run after Install.
    /// </summary>
    protected override void OnStart() => SceneDirector.Container.Resolve<TutorialController>().Initialize();

    protected override void Install()
    {
        BindSceneObject<Camera>();
        BindSceneObject<GetDiamondsForAdButton>();
        InstallUIWindows();
        InstallTutorials();
        InstallServices(
            typeof(ConditionalUIController),
            typeof(MainMenuSaver),
            typeof(DoubleTimeBooster),
            typeof(LevelStartObserver),
            typeof(ResourceAnalyzer),
            typeof(LevelExecutor)
        );
        BindSceneObject<PointerEventHandler>();
        BindSceneObject<Mover>();
        BindSceneObject<RateUsController>();
        // BindSceneObject throws when it finds nothing, so the bot is looked up only under the
        // same condition that lets LobbyScene add the tester tools.
        if (Application.IsDevelopment)
            BindSceneObject<LevelTestBot>();

        Binder.Pool(new UpgradeView.Pool(), _templates.upgradeView, 15, Node);
    }
}
