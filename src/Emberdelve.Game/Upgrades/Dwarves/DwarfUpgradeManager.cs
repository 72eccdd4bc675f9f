using Emberdelve.Characters.Stats;
using Emberdelve.Settings;

namespace Emberdelve.Upgrades.Dwarves;

/// <summary>Owns the six upgrades of the allies' stats.</summary>
public sealed class DwarfUpgradeManager(ProgressState progressState, DwarfUpgradeManager.Settings settings)
    : UpgradeManager<DwarfUpgrade>(progressState)
{
    private readonly DwarfUpgrade[] _family =
    [
        new DwarfDamageUpgrade(settings.dwarfDamageUpgrade),
        new DwarfMaxHealthUpgrade(settings.dwarfMaxHealthUpgrade),
        new DwarfCritChanceUpgrade(settings.dwarfCritChanceUpgrade),
        new DwarfDeathSkullDropChanceUpgrade(settings.dwarfDeathSkullDropChanceUpgrade),
        new DwarfMiningSpawnChanceUpgrade(settings.dwarfMiningSpawnChanceUpgrade),
        new DwarfMovementSpeedUpgrade(settings.dwarfMovementSpeedUpgrade),
    ];

    /// <summary>Adds every loaded upgrade to the given stats, and returns them.</summary>
    public CharacterStats CreateUpgradedDataBasedOn(CharacterStats stats)
    {
        foreach (var upgrade in UpgradesInternal.Values)
            upgrade.Apply(stats);
        return stats;
    }

    protected override IEnumerable<DwarfUpgrade> OnLoad() => _family;

    /// <summary>The tables of the six upgrades.</summary>
    public sealed class Settings
    {
        public required UpgradeTable dwarfDamageUpgrade { get; init; }
        public required UpgradeTable dwarfMaxHealthUpgrade { get; init; }
        public required UpgradeTable dwarfCritChanceUpgrade { get; init; }
        public required UpgradeTable dwarfDeathSkullDropChanceUpgrade { get; init; }
        public required UpgradeTable dwarfMiningSpawnChanceUpgrade { get; init; }
        public required UpgradeTable dwarfMovementSpeedUpgrade { get; init; }

        /// <summary>An ally's stats before anything is added: allies never leave their table's first row.</summary>
        public CharacterStats CreateStats(BalanceDocument balance, string characterId) =>
            balance.GetStatsFor(characterId, 1);
    }
}
