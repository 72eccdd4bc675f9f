/*
 * Sends the slot and its new level as an event path whenever the upgrader reports an upgrade.
 * OnCreated first sends level 0 for all slots, once per saved game.
 */
using Emberdelve.EquipmentSystem;
using Emberdelve.Settings;

namespace Emberdelve.Telemetry.Senders;

/// <summary>Reports each slot's upgrades, beginning with level 0 so that the funnel has its first step.</summary>
public sealed class EquipmentUpgradesAnalytic : Component
{
    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly EquipmentUpgrader _upgrader = null!;

    protected override void OnCreated()
    {
        if (_gameState.DataInstance.equipmentZeroAnalyticsSent)
            return;

        foreach (var slot in Enum.GetValues<EquipmentType>())
            Send(slot, level: 0);
        // Set only after the loop, so an exception midway leaves the zero steps to be sent again.
        _gameState.DataInstance.equipmentZeroAnalyticsSent = true;
    }

    protected override void OnEnabled() => _upgrader.EquipmentUpgraded += Send;

    protected override void OnDisabled() => _upgrader.EquipmentUpgraded -= Send;

    private static void Send(EquipmentType slot, int level) =>
        AnalyticsManager.SendEvent("upgrades_items", path: [$"{slot}", $"{level}"]);
}
