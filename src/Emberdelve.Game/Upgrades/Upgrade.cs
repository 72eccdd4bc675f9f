using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades;

/// <summary>A permanent upgrade: its table, bound to its level in the progress record.</summary>
public abstract class Upgrade(UpgradeTable table, UpgradeType type, ValueType valueType, ResourceType paidWith)
{
    private UpgradeState _upgradeState = new(0, type);

    /// <summary>Raised first on a level-up, so that the owning manager applies it before anyone else hears.</summary>
    public event Action<Upgrade>? UpgradeCall;
    public event Action<UpgradeType>? OnUpgrade;

    public UpgradeType UpgradeType => _upgradeState.UpgradeType;
    public ValueType ValueType => valueType;

    /// <summary>What the upgrade is paid with.</summary>
    public ResourceType ResourceType => paidWith;

    /// <summary>The name of its table.</summary>
    public string Id => table.Id;

    /// <summary>Its table as the content holds it, for messages.</summary>
    public UpgradeTable Table => table;

    public IReadOnlyList<float> Values => table.Values;
    public IReadOnlyList<int> Costs => table.Costs;

    public int CurrentLevelIndex => _upgradeState.Level;
    public int MaxLevel => Costs.Count - 1;
    public bool AtMaxLevel => CurrentLevelIndex == MaxLevel;

    protected float Value => Values[CurrentLevelIndex];

    /// <summary>The price of the next level; at the last level, the price that it had.</summary>
    public float GetLevelUpgradeCost() => Costs[Math.Min(CurrentLevelIndex + 1, MaxLevel)];

    /// <returns>The price, which is the caller's to pay.</returns>
    public float LevelUp()
    {
        var price = GetLevelUpgradeCost();
        SetCurrentLevel(CurrentLevelIndex + 1);
        UpgradeCall?.Invoke(this);
        OnUpgrade?.Invoke(UpgradeType);
        return price;
    }

    public void SetCurrentLevel(int level) => _upgradeState.Level = Math.Clamp(level, 0, MaxLevel);

    public string GetValueText(int level) =>
        ValueType == ValueType.Percent ? $"{Values[level] * 100:G6}%" : $"{Values[level]:G6}";

    /// <summary>Binds the saved level, which the save's check has brought within the table.</summary>
    public void Load(ProgressState progressState)
    {
        var states = progressState.DataInstance.upgradeStates;
        var saved = states.Find(state => state.UpgradeType == UpgradeType);
        if (saved is null)
        {
            Logger.Warning($"updgrade state not loaded for {UpgradeType}");
            states.Add(saved = new UpgradeState(0, UpgradeType));
        }

        _upgradeState = saved;
        SetCurrentLevel(saved.Level);
    }
}
