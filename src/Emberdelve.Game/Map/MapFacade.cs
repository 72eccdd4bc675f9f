/*
 * Drives a level from loading to play. Creation asks the loader for the selected level, and the
 * loader's signal leads to OnMapBuilt, which aims the camera, hooks up enemy deaths, runs the
 * initializables and announces the map. The lists of blocks and units are taken afresh from the
 * live instances at each read, so a caller holds a snapshot.
 */
using Emberdelve.CameraControl;
using Emberdelve.Characters;
using Emberdelve.Engine.Input;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Collecting;
using Emberdelve.Perks;
using Emberdelve.Tutorials;

namespace Emberdelve.Map;

/// <summary>The way in to a level's map: starts its loading, and tells the rest of the scene when it stands.</summary>
public sealed partial class MapFacade(MapLoader mapLoader, MapContainer mapContainer) : Component
{
    [Inject]
    private readonly PerkActivator _perkActivator = null!;

    [Inject]
    private readonly IMapInitializable[] _initializables = null!;

    [Inject]
    private readonly ManipulationFacade _manipulation = null!;

    [Inject]
    private readonly TeamSettings _teams = null!;

    [Inject]
    private readonly TutorialController _tutorials = null!;

    /// <summary>Raised once the map is built and every <see cref="IMapInitializable"/> has run.</summary>
    public event Action? mapLoaded;
    public event Action? onMapUnloaded;

    /// <summary>
    /// Turns true before the initializables run, so they already see a loaded map, and before
    /// mapLoaded is raised.
    /// </summary>
    public bool isMapLoaded { get; private set; }

    /// <summary>
    /// Throws until the container has found its collector.
    /// </summary>
    public ResourceCollector ResourceCollector => mapContainer.resourceCollector;
    public MinableBlock[] SpawnedBlocks => [.. MinableBlock.EnabledInstances];
    public OreBlock[] OreBlocks => [.. MinableBlock.EnabledInstances.OfType<OreBlock>()];
    public Character[] SpawnedEnemies => [.. Character.OffTeam(_teams.EnemyTeam)];
    public Character[] SpawnedAllies => [.. Character.OffTeam(_teams.PlayerTeam)];

    protected override void OnCreated() => mapLoader.LoadLevel();

    /// <summary>
    /// Subscribing after LoadLevel misses nothing, because the loader waits a frame before it
    /// builds.
    /// </summary>
    protected override void OnStart() => mapLoader.onMapLoaded += OnMapBuilt;

    protected override void OnDestroyed() => onMapUnloaded?.Invoke();

    private void OnMapBuilt()
    {
        AimCamera();
        // Covers the enemies standing at this moment; one that appears later gets no handler here.
        foreach (var enemy in SpawnedEnemies)
            enemy.onDeath += _ => _perkActivator.AddForEnemyKill();

        isMapLoaded = true;
        foreach (var initializable in _initializables)
            initializable.Initialize();
        mapLoaded?.Invoke();
        // Comes last, after the initializables and the listeners of mapLoaded have done their
        // work.
        _tutorials.Initialize();
    }

    private void AimCamera()
    {
        var bounds = mapContainer.Bounds;
        // The cast prevents integer division, which would make 1920 by 1080 an aspect of 1 instead
        // of about 1.78.
        var framing = MapFraming.For(bounds, Screen.Width / (float)Screen.Height);
        _manipulation.Mover.SetBounds(bounds);
        _manipulation.Mover.SnapTo(framing.Focus);
        _manipulation.Scaler.SetRange(framing.Zoom, framing.Size);
        _manipulation.Scaler.ChangeMode(isMobile: RawInput.HasTouchScreen);
    }
}
