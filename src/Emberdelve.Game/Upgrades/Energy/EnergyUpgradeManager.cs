using Emberdelve.Characters.Spawning;
using Emberdelve.Settings;

namespace Emberdelve.Upgrades.Energy;

/// <summary>Owns the four upgrades of energy and works out the figures they give.</summary>
public sealed class EnergyUpgradeManager(ProgressState progressState, EnergyUpgradeManager.Settings settings)
    : UpgradeManager<EnergyUpgrade>(progressState)
{
    // The multiplier comes first: it scales the base speed alone.
    private readonly EnergyUpgrade[] _family =
    [
        new EnergyRegenMultiplierUpgrade(settings.regenMultiplierUpgrade),
        new EnergyRegenAdditionUpgrade(settings.regenAdditionUpgrade),
        new EnergyLimitAdditionUpgrade(settings.limitAdditionUpgrade),
        new EnergySpawnCostReductionUpgrade(settings.spawnCostReductionUpgrade),
    ];

    public EnergyCounter.Stats CreateStats()
    {
        var stats = new EnergyCounter.Stats(settings.baseRegenerationSpeed, settings.baseEnergyLimit);
        foreach (var upgrade in UpgradesInternal.Values)
            upgrade.Apply(stats);
        return stats;
    }

    protected override IEnumerable<EnergyUpgrade> OnLoad() => _family;

    /// <summary>Energy before any upgrade, and the tables of the four upgrades.</summary>
    public sealed class Settings
    {
        public float baseEnergyLimit { get; init; } = 20;

        /// <summary>Energy per second.</summary>
        public float baseRegenerationSpeed { get; init; } = 2;
        public float baseSpawnCost { get; init; } = 10;
        public required UpgradeTable regenMultiplierUpgrade { get; init; }
        public required UpgradeTable regenAdditionUpgrade { get; init; }
        public required UpgradeTable limitAdditionUpgrade { get; init; }
        public required UpgradeTable spawnCostReductionUpgrade { get; init; }
    }
}
