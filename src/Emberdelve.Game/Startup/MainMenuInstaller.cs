using Emberdelve.GameTime;
using Emberdelve.Settings.Savers;

namespace Emberdelve.Startup;

/// <summary>Binds what lives as long as the lobby.</summary>
public sealed class MainMenuInstaller : SceneInstaller
{
    protected override void Install()
    {
        InstallUIWindows();
        InstallServices(typeof(MainMenuSaver), typeof(DoubleTimeBooster), typeof(LevelStartObserver));
    }
}
