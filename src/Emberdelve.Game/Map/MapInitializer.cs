/*
 * Does the last steps between a built map and play, when the facade runs its initializables.
 * Injection has to come first, since Initialize hands on the data that Construct packs.
 */
using Emberdelve.Characters;
using Emberdelve.Hud.Curtain;
using Emberdelve.Map.Collecting;
using Emberdelve.Perks;
using Emberdelve.Wallet;

namespace Emberdelve.Map;

/// <summary>Opens the built map for play: lifts the curtain, connects the collector and grounds the enemies.</summary>
public sealed class MapInitializer(MapContainer mapContainer) : Component, IMapInitializable
{
    private ResourceCollector.InitializationData _collectorData = null!;
    private TeamSettings _teams = null!;

    [Inject]
    public void Construct(GameResourcesManager wallet, PerkActivator perkActivator, TeamSettings teams)
    {
        _collectorData = new ResourceCollector.InitializationData(wallet, perkActivator);
        _teams = teams;
    }

    public void Initialize()
    {
        CloudLoadingScreen.Instance.MoveOut();
        // The container must have found its collector before this, or the getter throws.
        mapContainer.resourceCollector.Construct(_collectorData);

        // For a map at height zero this is -0.5. Enemies keep their X and Z and change only in
        // height.
        var floor = mapContainer.mapConstraints.Y - MapContainer.FloorDepth;
        foreach (var enemy in Character.OffTeam(_teams.EnemyTeam))
            enemy.Node.Position = enemy.Node.Position with { Y = floor };
    }
}
