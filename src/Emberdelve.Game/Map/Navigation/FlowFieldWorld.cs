using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Map.Navigation;

/// <summary>
/// Lays the flow field over each level once its map stands, and takes it away when the map has gone. It outlives
/// scenes, and updates before anything else, so the controller always works from this frame's map.
/// </summary>
public sealed partial class FlowFieldWorld : Component
{
    /// <summary>Real seconds between two looks for a map.</summary>
    private const float SearchInterval = 0.25f;

    private readonly StepGuard _guard = new(nameof(FlowFieldWorld));
    private MapContainer? _map;
    private LevelNavigation? _level;
    private float _searchTimer;

    static FlowFieldWorld() => ProcessState.OnReset(() => Instance = null);

    public static FlowFieldWorld? Instance { get; private set; }

    public bool IsReady => _map is { IsDestroyed: false };

    protected override int ExecutionOrder => -1000;

    public static void StartUp()
    {
        if (Instance is null)
            SceneDirector.Persistent.Add(new Node("[FlowFieldWorld]") { new FlowFieldWorld() });
    }

    protected override void OnCreated() => Instance ??= this;

    protected override void OnUpdate() => _guard.Run(static world => world.Tick(), this, "обслуживание карты");

    protected override void OnDestroyed()
    {
        TearDown();
        if (Instance == this)
            Instance = null;
    }

    private void Tick()
    {
        if (!IsReady)
        {
            TearDown();
            Search();
        }

        _level?.Blocks.PushIfChanged();
        _level?.Homes.PushIfChanged();
    }

    private void Search()
    {
        _searchTimer -= Time.UnscaledDeltaTime;
        if (_searchTimer > 0)
            return;

        _searchTimer = SearchInterval;
        // Blocks come alive a frame after they are placed, so a living one means that the map is generated.
        if (
            MinableBlock.EnabledInstances is not [{ IsAlive: true }, ..]
            || SceneDirector.Find<MapContainer>() is not { } map
        )
            return;

        var generator = SceneDirector.Find<TileMapGenerator>();
        if (generator is { Asset: not null, Root: not null } || map.mapConstraints is { X: > 0, Z: > 0 })
            (_level, _map) = (new LevelNavigation(map, generator, _guard), map);
    }

    private void TearDown()
    {
        _level?.Dispose();
        (_level, _map) = (null, null);
    }
}
