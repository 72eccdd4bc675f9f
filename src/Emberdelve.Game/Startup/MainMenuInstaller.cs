using Emberdelve.GameTime;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Purchases.Shop;
using Emberdelve.Settings.Savers;

namespace Emberdelve.Startup;

/// <summary>Binds what lives as long as the lobby.</summary>
public sealed class MainMenuInstaller : SceneInstaller
{
    protected override void Install()
    {
        BindSceneObject<GetDiamondsForAdButton>();
        InstallUIWindows();
        InstallServices(
            typeof(ConditionalUIController),
            typeof(MainMenuSaver),
            typeof(DoubleTimeBooster),
            typeof(LevelStartObserver)
        );
    }
}
