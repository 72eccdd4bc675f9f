/*
 * Brings the number of ghosts up to what the upgrade allows, both when the map is ready and after
 * each upgrade. Both paths end in SpawnMissing, which does nothing until the map is built.
 */
using Emberdelve.Upgrades.Ghosts;

namespace Emberdelve.Map.Collecting;

/// <summary>Keeps one ghost at the collector, and one more for each that the ghost upgrade grants.</summary>
public sealed class GhostCollectorSpawner(MapContainer mapContainer) : Component
{
    private readonly Template<GhostCollector> ghostCollectorTemplate = new(GhostCollector.Build);
    private readonly List<GhostCollector> _ghosts = [];

    [Inject]
    private readonly GhostUpgradeManager.Settings _settings = null!;

    [Inject]
    private readonly GhostUpgradeManager _upgrades = null!;

    private bool _isMapBuilt;

    protected override int ExecutionOrder => 1;

    protected override void OnStart()
    {
        _upgrades.onUpgrade += OnUpgrade;
        // Must run before the map raises this event, since nothing else sets _isMapBuilt.
        mapContainer.onInitialized += OnMapBuilt;
    }

    protected override void OnDestroyed() => _upgrades.onUpgrade -= OnUpgrade;

    private void OnMapBuilt()
    {
        mapContainer.onInitialized -= OnMapBuilt;
        _isMapBuilt = true;
        SpawnMissing();
    }

    private void OnUpgrade(GhostUpgrade upgrade) => SpawnMissing();

    private void SpawnMissing()
    {
        // With an upgrade value of 2 and one ghost out, two more are made. An upgrade bought
        // before the map was built is caught up here too.
        while (_isMapBuilt && _ghosts.Count < _upgrades.ghostUpgrade.CurrentValue + 1)
        {
            var ghost = ghostCollectorTemplate.Instantiate(mapContainer.resourceCollector.Node);
            ghost.SetData(_settings.CreateStats());
            _ghosts.Add(ghost);
        }
    }
}
