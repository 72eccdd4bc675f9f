using Emberdelve.GameTime;
using Emberdelve.Perks;
using Emberdelve.Perks.Cards;
using Emberdelve.Settings.Savers;

namespace Emberdelve.Startup;

/// <summary>Binds what lives as long as one run of a level.</summary>
public sealed class GameplayInstaller : SceneInstaller
{
    public Container Container => SceneDirector.Container;

    protected override void Install()
    {
        BindSceneObject<LvlFinishObserver>();
        InstallUIWindows();
        InstallServices(
            typeof(PerkUpgradeEventDispatcher),
            typeof(DoubleTimeBooster),
            typeof(PerkActivator),
            typeof(StatRecorder),
            typeof(PerkItemsRepository),
            typeof(GameplaySaver),
            typeof(LevelStartObserver)
        );
    }
}
