using Emberdelve.GameTime;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Settings.Savers;

namespace Emberdelve.Startup;

/// <summary>Binds what lives as long as the lobby.</summary>
public sealed class MainMenuInstaller : SceneInstaller
{
    protected override void Install()
    {
        InstallUIWindows();
        InstallServices(
            typeof(ConditionalUIController),
            typeof(MainMenuSaver),
            typeof(DoubleTimeBooster),
            typeof(LevelStartObserver)
        );
    }
}
