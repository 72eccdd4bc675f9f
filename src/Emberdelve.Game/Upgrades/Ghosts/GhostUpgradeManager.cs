using Emberdelve.Map.Collecting;
using Emberdelve.Settings;

namespace Emberdelve.Upgrades.Ghosts;

/// <summary>Owns the upgrade of the number of ghosts.</summary>
public sealed class GhostUpgradeManager(ProgressState progressState, GhostUpgradeManager.Settings settings)
    : UpgradeManager<GhostUpgrade>(progressState)
{
    public GhostUpgrade ghostUpgrade { get; } = new(settings.ghostUpgrade);

    protected override IEnumerable<GhostUpgrade> OnLoad() => [ghostUpgrade];

    /// <summary>What every ghost can do, and the table of their number.</summary>
    public sealed class Settings
    {
        public float baseCollectingRadius { get; init; } = 0.5f;
        public float baseMovementSpeed { get; init; } = 5;
        public required UpgradeTable ghostUpgrade { get; init; }

        public GhostCollector.Stats CreateStats() =>
            new() { collectingRadius = baseCollectingRadius, movementSpeed = baseMovementSpeed };
    }
}
