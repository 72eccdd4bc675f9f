using Emberdelve.CameraControl;
using Emberdelve.Engine.Graphics;
using Emberdelve.GameTime;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Collecting;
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
        BindSceneObject<MapFacade>();
        BindSceneObject<MapContainer>();
        BindSceneObject<MapLoader>();
        BindSceneObject<LvlFinishObserver>();
        BindSceneObject<GhostCollectorSpawner>();
        BindSceneObject<MapInitializer>();
        BindSceneObject<ManipulationFacade>();
        BindSceneObject<PointerEventHandler>();
        BindSceneObject<Mover>();
        InstallUIWindows();
        InstallServices(
            typeof(PerkUpgradeEventDispatcher),
            typeof(DoubleTimeBooster),
            typeof(PerkActivator),
            typeof(StatRecorder),
            typeof(PerkItemsRepository),
            typeof(BlockBreakFactHandler),
            typeof(GameplaySaver),
            typeof(LevelStartObserver)
        );
        BindSceneObject<Camera>();
    }
}
