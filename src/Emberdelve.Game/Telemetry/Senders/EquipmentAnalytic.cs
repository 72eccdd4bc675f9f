/*
 * Turns storage events into analytics events that share one set of item parameters. It listens to
 * the storage and the map only while enabled.
 */
using Emberdelve.EquipmentSystem;
using Emberdelve.Map;

namespace Emberdelve.Telemetry.Senders;

/// <summary>Reports items as they are gained and merged, and, in a level, what the player wears.</summary>
public sealed class EquipmentAnalytic : Component
{
    [Inject]
    private readonly EquipmentStorage _storage = null!;

    private MapFacade? _map;

    /// <summary>
    /// Stays null in a scene without a map; additions and merges are then still reported, but no
    /// worn items.
    /// </summary>
    protected override void OnCreated() => _map = SceneDirector.Find<MapFacade>();

    protected override void OnEnabled()
    {
        _storage.EquipmentAdded += OnAdded;
        _storage.ItemMerged += OnMerged;
        _map?.mapLoaded += OnMapLoaded;
    }

    protected override void OnDisabled()
    {
        _storage.EquipmentAdded -= OnAdded;
        _storage.ItemMerged -= OnMerged;
        _map?.mapLoaded -= OnMapLoaded;
    }

    private static void OnAdded(EquipmentInstance item) => Send("equipment_storage", item);

    private static void OnMerged(EquipmentInstance item) => Send("item_merged_result", item);

    private static void Send(string name, EquipmentInstance item) =>
        AnalyticsManager.SendEvent(
            name,
            new EventMap().With("rarity", item.Stats.Rarity).With("type", item.Stats.Type).With("id", item.StatsID)
        );

    private void OnMapLoaded()
    {
        // Sends one event per worn item on each map load, so the count of events grows with both.
        foreach (var item in _storage.ActiveEquipment.Values)
            Send("active_equipment", item);
    }
}
