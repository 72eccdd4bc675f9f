using Emberdelve.Perks;
using Emberdelve.Perks.Families;
using Emberdelve.Upgrades.Energy;

namespace Emberdelve.Characters.Spawning;

/// <summary>The energy that taps are paid with: full when a level starts, and refilling all the time.</summary>
public sealed partial class EnergyCounter(EnergyUpgradeManager energyUpgradeManager, PerkProvider perkProvider)
    : IInitializable,
        ITickable,
        IDisposable
{
    /// <summary>A spawn needs strictly more than its cost, so a full bar must hold a little more than the limit.</summary>
    private const float Headroom = 0.01f;
    private const float LowestCost = 1;

    private float _additiveEnergyAmount;

    /// <summary>Raised at every setting of the energy, which is every frame.</summary>
    public event Action? OnEnergyChanged;

    public Stats CurrentStats { get; private set; } = energyUpgradeManager.CreateStats();

    public float EnergyCount
    {
        get => CurrentStats.currentEnergy;
        set
        {
            CurrentStats.currentEnergy =
                _additiveEnergyAmount + Math.Clamp(value, 0, CurrentStats.energyLimit + Headroom);
            OnEnergyChanged?.Invoke();
        }
    }

    public void Initialize()
    {
        energyUpgradeManager.onUpgrade += RefreshStats;
        perkProvider.OnPerkUpgrade += RefreshStats;
        perkProvider.Reloaded += RefreshStats;
        RefreshStats();
        EnergyCount = CurrentStats.energyLimit;
    }

    public void Tick() => EnergyCount += Time.DeltaTime * CurrentStats.regenerationSpeed;

    public void Dispose()
    {
        energyUpgradeManager.onUpgrade -= RefreshStats;
        perkProvider.OnPerkUpgrade -= RefreshStats;
        perkProvider.Reloaded -= RefreshStats;
    }

    /// <summary>What a spawn of this price costs after the upgrades.</summary>
    public float EffectiveCost(int cost) => MathF.Max(LowestCost, cost - CurrentStats.spawnCostDecrease);

    /// <summary>Pays for one spawn, if there is more energy than it costs.</summary>
    public bool TrySpawn(int cost)
    {
        var effectiveCost = EffectiveCost(cost);
        if (EnergyCount <= effectiveCost)
            return false;

        UseEnergy((int)effectiveCost);
        return true;
    }

    public void UseEnergy(int count)
    {
        EnergyCount -= count;
        _additiveEnergyAmount = MathF.Max(0, _additiveEnergyAmount - count);
    }

    /// <summary>Grants energy on top of a full bar, which stays until it is spent.</summary>
    public void AddEnergy(float amount) => _additiveEnergyAmount += amount;

    public void RefreshStats()
    {
        var stats = energyUpgradeManager.CreateStats();
        perkProvider.GetPerk<EnergyRegenMultiplierPerk>().Apply(stats);
        stats.currentEnergy = CurrentStats.currentEnergy;
        CurrentStats = stats;
    }

    private void RefreshStats(object upgradeOrPerk) => RefreshStats();
}
