/*
 * Runs the dwarf side of a bot session as one routine followed by an event handler. Begin waits
 * for the map, works out where the mine is, gives the flow field a limited time to get ready, then
 * places the first dwarf and subscribes to energy changes. From then on OnEnergyChanged turns
 * energy into dwarves, each put on a free cell near a living dwarf, or near the mine when none is
 * left. The end of the level sets _levelEnded, which stops the spending.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Core;
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.Engine.TileMaps;
using Emberdelve.GameTime;
using Emberdelve.Map;
using Emberdelve.Map.Navigation;
using Emberdelve.Settings;

namespace Emberdelve.DebugTools.Bot;

/// <summary>Plays an automatic run: one dwarf at the mine, then all energy on more dwarves beside the living.</summary>
/// <param name="startSpawnPoint">What marks the mine on a map; it is recognised by its name.</param>
public sealed class BotDwarfSpawner(Template startSpawnPoint) : Component
{
    private const int SpawnEnergyThreshold = 10;
    private const int FreeCellSearchRings = 8;

    /// <summary>In seconds of game time.</summary>
    private const float FieldWaitLimit = 5;

    [Inject]
    private readonly GameSettings _gameSettings = null!;

    [Inject]
    private readonly DwarfSpawner _dwarfSpawner = null!;

    [Inject]
    private readonly EnergyCounter _energy = null!;

    [Inject]
    private readonly BotUpgradePayload _payload = null!;

    [Inject]
    private readonly MapFacade _map = null!;

    [Inject]
    private readonly LvlFinishObserver _finishObserver = null!;

    private Vector3 _minePosition;
    private bool _levelEnded;

    protected override void OnStart()
    {
        if (_payload.IsBotSession)
            StartRoutine(Begin());
    }

    private static bool FieldIsReady() => FlowFieldWorld.Instance is { IsReady: true };

    /// <summary>
    /// Divides the map's width in world units by the blueprint's rows, since a blueprint may be
    /// finer than the map: cell size 2, width 10 and 20 rows give tiles of 1.
    /// </summary>
    private static float TileSize(TileMapAsset map, int rows) => map.CellSize * map.MapWidth / rows;

    /// <summary>A point on the floor, in the middle of a cell.</summary>
    private static Vector3 TileToWorld(float x, float z, float size)
    {
        var local = new Vector3((x + 0.5f) * size, -MapContainer.FloorDepth, (z + 0.5f) * size);
        return SceneDirector.Find<TileMapGenerator>()?.Root?.ToWorld(local) ?? local;
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Until(() => _map.isMapLoaded);
        // An index outside the level list, or a map without a mine layer, ends the routine here:
        // no dwarf is placed and nothing is subscribed.
        if (GetTargetTileMapAsset(_payload.TargetLevelIndex) is not { } map || FindMinePosition(map) is not { } mine)
            yield break;

        _minePosition = mine;
        // Once the limit has passed the run goes on without a ready field, so a field that never
        // gets ready cannot stall it.
        var deadline = Time.SinceStart + FieldWaitLimit;
        yield return Wait.Until(() => FieldIsReady() || Time.SinceStart > deadline);

        // The first dwarf is placed whatever the payment below returns. Subscribing after that
        // payment keeps it from setting off OnEnergyChanged.
        SpawnNear(_minePosition);
        _energy.TrySpawn(SpawnEnergyThreshold);
        _energy.OnEnergyChanged += OnEnergyChanged;
        _finishObserver.onEnd += OnLevelEnded;
    }

    private void OnLevelEnded() => _levelEnded = true;

    private void OnEnergyChanged()
    {
        // Every payment raises the event again.
        _energy.OnEnergyChanged -= OnEnergyChanged;
        // Returning while unsubscribed leaves the handler detached for good once the level has
        // ended.
        if (_levelEnded)
            return;

        // A dwarf is spawned only after its payment succeeds, and the cost is read afresh each
        // round, so a changing price is followed.
        while (_energy.EnergyCount >= _dwarfSpawner.SpawnCost && _energy.TrySpawn(_dwarfSpawner.SpawnCost))
            SpawnNear(GetExistingDwarfPosition() ?? _minePosition);

        _energy.OnEnergyChanged += OnEnergyChanged;
    }

    private void SpawnNear(Vector3 place) => _dwarfSpawner.Spawn(FreeSpotNear(place));

    private Vector3? GetExistingDwarfPosition()
    {
        // SpawnedAllies can still hold destroyed dwarves, so they are filtered out before one is
        // picked.
        var dwarves = _dwarfSpawner.SpawnedAllies.Where(dwarf => !dwarf.IsDestroyed).ToList();
        return dwarves.Count == 0 ? null : dwarves.GetRandom().Node.Position;
    }

    private Vector3 FreeSpotNear(Vector3 place)
    {
        if (FlowFieldWorld.Instance is not { } world)
            return place;

        if (world.TryFindFreeCell(place, FreeCellSearchRings, out var free))
            return free;

        Logger.Warning(
            $"[Бот] рядом с {place} нет свободной клетки в радиусе {FreeCellSearchRings} клеток — ставлю гнома как есть.",
            this
        );
        return place;
    }

    /// <summary>
    /// The index runs through all chapters in order: with chapters of 3 and 4 levels, index 4 is
    /// the second level of the second chapter.
    /// </summary>
    private TileMapAsset? GetTargetTileMapAsset(int globalLevelIndex) =>
        _gameSettings.Chapters.SelectMany(chapter => chapter.Levels).ElementAtOrDefault(globalLevelIndex)?.tileMapAsset;

    private Vector3? FindMinePosition(TileMapAsset map)
    {
        var layer = map.BuildLayers.FirstOrDefault(layer =>
            layer.IsActive && layer.Template.Prototype.Name == startSpawnPoint.Prototype.Name
        );
        if (layer is null || map.FindBlueprint(layer.BlueprintId) is not { } blueprint)
            return null;

        // Averaging finds the middle of the mine's shape: cells at X 4 and 5 average 4.5, and the
        // half cell added in TileToWorld gives 5 tiles, the border between them. Average throws on
        // an empty sequence, so the blueprint needs at least one cell.
        var cells = blueprint.Cells().ToList();
        return TileToWorld(
            cells.Average(cell => (float)cell.X),
            cells.Average(cell => (float)cell.Z),
            TileSize(map, blueprint.Grid.GetLength(0))
        );
    }
}
