/*
 * Fills the container of a level scene. Install binds the objects that stand in the scene, then
 * the windows, the tutorials and the services listed by type, and last the pools, whose templates
 * come from the project settings. The services take their collaborators through their
 * constructors, so a type that one of them asks for has to be bound here or in the project scope.
 * When the scene is destroyed, the time scale goes back to 1 for whatever scene follows.
 */
using Emberdelve.CameraControl;
using Emberdelve.Characters.Combat;
using Emberdelve.Characters.Enemies.Projectiles;
using Emberdelve.Characters.Spawning;
using Emberdelve.DebugTools.Bot;
using Emberdelve.Engine.Graphics;
using Emberdelve.GameTime;
using Emberdelve.Hud.Counters;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Hud.Messages;
using Emberdelve.Hud.Selection;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Map;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Collecting;
using Emberdelve.Perks;
using Emberdelve.Perks.Cards;
using Emberdelve.Perks.Effects;
using Emberdelve.Perks.Pickaxes;
using Emberdelve.Perks.Window;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Purchases.Shop;
using Emberdelve.Settings;
using Emberdelve.Settings.Savers;
using Emberdelve.Telemetry.Performance;
using Emberdelve.Telemetry.Senders;
using Emberdelve.Tutorials.Level;
using Emberdelve.Upgrades.Window;

namespace Emberdelve.Startup;

/// <summary>Binds what lives as long as one run of a level.</summary>
public sealed class GameplayInstaller(Node poolParent, Node uiPool) : SceneInstaller
{
    /// <summary>
    /// Injected after construction, so it can be used in Install and later but not in the
    /// constructor.
    /// </summary>
    [Inject]
    private readonly ProjectSettings.Templates _templates = null!;

    /// <summary>
    /// Asks the director at each access, so it gives the container of the moment and not one kept
    /// from the time of install.
    /// </summary>
    public Container Container => SceneDirector.Container;

    protected override void Install()
    {
        BindSceneObject<MapFacade>();
        BindSceneObject<MapContainer>();
        BindSceneObject<MapLoader>();
        BindSceneObject<DwarfSpawner>();
        BindSceneObject<GolemSpawner>();
        BindSceneObject<DrillSpawner>();
        BindSceneObject<BomberSpawner>();
        BindSceneObject<EnergyCounterView>();
        BindSceneObject<LvlFinishObserver>();
        BindSceneObject<GhostCollectorSpawner>();
        BindSceneObject<PickaxeSpawner>();
        BindSceneObject<PerksScreenButton>();
        BindSceneObject<SpawnClickChecker>();
        BindSceneObject<EnemiesCounterPanel>();
        BindSceneObject<MapInitializer>();
        BindSceneObject<LobbyUpgradesScreenButton>();
        BindSceneObject<GameplayUpgradesScreenButton>();
        BindSceneObject<ManipulationFacade>();
        BindSceneObject<PointerEventHandler>();
        BindSceneObject<Mover>();
        BindSceneObject<OpenPurchaseBoostScreenButton>();
        // GameplaySaver needs it too: it passes the button to SceneSaver, which saves the free
        // diamonds' period and amount on its events.
        BindSceneObject<GetDiamondsForAdButton>();
        // Bound in development builds alone, so nothing that has to work in other builds may
        // depend on it being there.
        if (Application.IsDevelopment)
            BindSceneObject<BotUpgradeApplier>();

        // Single throws unless exactly one SpawnSelection is found under the root, so a scene with
        // none or with two fails here, at install. What is bound is its icon, not the selection.
        Binder.Instance(Binder.Root.FindAllInChildren<SpawnSelection>().Single().DwarfIcon);
        InstallUIWindows();
        InstallTutorials();
        // A new service that is to last one run of a level is added to this list. Entries may rely
        // on each other and on the scene objects above: GameplaySaver, for one, takes
        // DoubleTimeBooster from the list.
        InstallServices(
            typeof(MessagesScreen),
            typeof(EnergyCounter),
            typeof(PerkUpgradeEventDispatcher),
            typeof(DoubleTimeBooster),
            typeof(PerkActivator),
            typeof(StatRecorder),
            typeof(ClickSpawner),
            typeof(PerkItemsRepository),
            typeof(TutorialTimeStopper),
            typeof(BlockBreakFactHandler),
            typeof(ConditionalUIController),
            typeof(TutorialsChecker),
            typeof(TutorialFirstEventsAnalytics),
            typeof(GameplaySaver),
            typeof(LevelStartObserver),
            typeof(BurnController),
            typeof(BotUpgradeManager),
            typeof(LevelPerfScope)
        );
        BindSceneObject<Camera>();
        InstallPools();
    }

    // A level may be left while a window or its own end holds game time still.
    protected override void OnDestroyed() => Time.Scale = 1;

    /// <summary>
    /// Each pool pairs a template with the node that its items belong under. The attracted resource
    /// particles and the tap notifications go under uiPool, the others under poolParent, so a new
    /// pool has to choose between the two.
    /// </summary>
    private void InstallPools()
    {
        Binder.Pool(new RangeBossProjectile.Pool(), _templates.rangeBossProjectile, 4, poolParent);
        Binder.Pool(new PainSpireProjectile.Pool(), _templates.painSpireProjectile, 4, poolParent);
        Binder.Pool(new ArsonistProjectile.Pool(), _templates.arsonistProjectile, 4, poolParent);
        Binder.Pool(new FlyingPickaxe.Pool(), _templates.flyingPickaxe, 16, poolParent);
        Binder.Pool(new PickaxeTrigger.Pool(), _templates.pickaxeTrigger, 16, poolParent);
        Binder.Pool(new PerkParticle.Pool(), _templates.perkParticle, 16, poolParent);
        Binder.Pool(new AttractedResourceParticle.Pool(), _templates.attractedResourceParticle, 16, uiPool);
        Binder.Pool(new UpgradeView.Pool(), _templates.upgradeView, 15, poolParent);
        Binder.Pool(new PerkCardView.Pool(), _templates.perkCardView, 15, poolParent);
        Binder.Pool(new PerkIconView.Pool(), _templates.perkIconView, 15, poolParent);
        Binder.Pool(new MessageView.Pool(), _templates.messageView, 1, poolParent);
        Binder.Pool(new TapNotifications.Pool(), _templates.tapNotifications, 3, uiPool);
    }
}
