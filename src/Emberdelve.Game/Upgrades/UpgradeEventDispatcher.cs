/*
 * Listens to the registry and sends one analytics event for each level-up, including a level
 * granted for an ad.
 */
using Emberdelve.Map.LevelProgress;
using Emberdelve.Telemetry;

namespace Emberdelve.Upgrades;

/// <summary>Reports every upgrade that is bought to analytics.</summary>
public sealed class UpgradeEventDispatcher(UpgradesRegistry upgrades, LevelProgressController levelProgress)
    : IInitializable
{
    public void Initialize() => upgrades.OnUpgrade += Report;

    private void Report(UpgradeType type)
    {
        var upgrade = upgrades.GetUpgrade(type);
        // The level has already risen by now, so a first purchase, from index 0 to 1, is sent as
        // 2.
        AnalyticsManager.SendUpgradesEvent(
            levelProgress.TotalLevelIndex + 1,
            $"{upgrade.ResourceType}",
            $"{type}",
            upgrade.CurrentLevelIndex + 1
        );
    }
}
