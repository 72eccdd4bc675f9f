using Emberdelve.Characters.Stats;
using Emberdelve.Characters.Stats.Calculators;
using Emberdelve.Core;
using Emberdelve.Upgrades.Dwarves;
using Emberdelve.Upgrades.Energy;
using Emberdelve.Upgrades.Ghosts;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades;

/// <summary>Joins the four families of upgrades and knows which of them the player can afford.</summary>
public sealed class UpgradesRegistry(
    DwarfUpgradeManager dwarves,
    EnergyUpgradeManager energy,
    GhostUpgradeManager ghosts,
    GameResourcesManager wallet,
    DwarfStatsCalculator dwarfStatsCalculator,
    EnergyUpgradeManager.Settings energySettings
) : IInitializable, ICondition
{
    // A spawn needs strictly more energy than it costs, so the last sliver of the limit cannot be spent.
    private const float UnspendableEnergy = 0.1f;

    private readonly OrderedDictionary<UpgradeType, Upgrade> _upgrades = [];
    private readonly Dictionary<UpgradeType, float> _upgradeBaseValues = [];

    public event Action<UpgradeType>? OnUpgrade;
    public event Action? OnAvailableUpgradesChanged;
    public event Action<int>? OnConditionMet;

    public DwarfUpgradeManager DwarfUpgradeManager => dwarves;
    public EnergyUpgradeManager EnergyUpgradeManager => energy;
    public GhostUpgradeManager GhostUpgradeManager => ghosts;
    public GameResourcesManager ObtainableResourcesManager => wallet;

    /// <summary>What can be bought now. Each check makes a new list, so one may buy while walking it.</summary>
    public IReadOnlyList<Upgrade> AvailableUpgrades { get; private set; } = [];

    public void Initialize()
    {
        // First, while the dwarves' stats still hold no upgrade.
        StoreBaseValues(dwarfStatsCalculator.CurrentStats);

        dwarves.Load();
        energy.Load();
        ghosts.Load();
        wallet.Load();

        foreach (
            var upgrade in dwarves.Upgrades.Concat(energy.Upgrades).Concat(wallet.Upgrades).Concat(ghosts.Upgrades)
        )
        {
            _upgrades.Add(upgrade.UpgradeType, upgrade);
            upgrade.OnUpgrade += type => OnUpgrade?.Invoke(type);
        }

        wallet.onChanged += (_, _) => CheckUpgradesAvailability();
        wallet.onLoadEnd += CheckUpgradesAvailability;

        // After a rollback the ghosts are rebound later than the wallet.
        ghosts.onLoadEnd += CheckUpgradesAvailability;
        CheckUpgradesAvailability();
    }

    public Upgrade GetUpgrade(UpgradeType type) => _upgrades[type];

    /// <summary>The figure that an upgrade adds to, for display. The resource and spawn-cost upgrades have none.</summary>
    public float GetBaseValue(UpgradeType type) => _upgradeBaseValues[type];

    public void CheckUpgradesAvailability()
    {
        AvailableUpgrades = [.. _upgrades.Values.Where(IsAvailable)];
        foreach (var _ in AvailableUpgrades)
            OnConditionMet?.Invoke((int)ICondition.ConditionType.UpgradeAvailable);

        OnAvailableUpgradesChanged?.Invoke();
    }

    private bool IsAvailable(Upgrade upgrade) =>
        !upgrade.AtMaxLevel && wallet.CanSubtract(upgrade.ResourceType, upgrade.GetLevelUpgradeCost());

    private void StoreBaseValues(CharacterStats dwarf)
    {
        _upgradeBaseValues[UpgradeType.EnergyLimitAddition] = energySettings.baseEnergyLimit - UnspendableEnergy;
        _upgradeBaseValues[UpgradeType.EnergyRegenAddition] = energySettings.baseRegenerationSpeed;
        _upgradeBaseValues[UpgradeType.EnergyRegenMultiplier] = energySettings.baseRegenerationSpeed;
        _upgradeBaseValues[UpgradeType.DwarfDamage] = dwarf.attackStats.damage;
        _upgradeBaseValues[UpgradeType.DwarfCritChance] = dwarf.attackStats.critChance;
        _upgradeBaseValues[UpgradeType.DwarfMaxHealth] = dwarf.maxHealth;
        _upgradeBaseValues[UpgradeType.DwarfMovementSpeed] = dwarf.movementSpeed;
        _upgradeBaseValues[UpgradeType.DwarfMiningSpawnChance] = dwarf.miningSpawnChance;
        _upgradeBaseValues[UpgradeType.DwarfDeathSkullDropChance] = dwarf.deathSkullDropChance;
        _upgradeBaseValues[UpgradeType.GhostCountUpgrade] = 1;
    }
}
