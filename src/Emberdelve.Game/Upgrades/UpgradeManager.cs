using Emberdelve.Settings;

namespace Emberdelve.Upgrades;

/// <summary>Owns one family of upgrades and keeps them bound to the current progress record.</summary>
public abstract class UpgradeManager<T>(ProgressState progressState) : Component
    where T : Upgrade
{
    private readonly OrderedDictionary<UpgradeType, T> _upgrades = [];

    public event Action<T>? onUpgrade;
    public event Action? onLoadEnd;

    /// <summary>The family in load order; empty until the first <see cref="Load"/>.</summary>
    public IEnumerable<Upgrade> Upgrades => _upgrades.Values;

    protected IReadOnlyDictionary<UpgradeType, T> UpgradesInternal => _upgrades;
    protected ProgressState ProgressState => progressState;

    public void Load()
    {
        _upgrades.Clear();
        foreach (var upgrade in OnLoad())
        {
            _upgrades.Add(upgrade.UpgradeType, upgrade);
            upgrade.Load(progressState);
            upgrade.UpgradeCall -= HandleLevelUp;
            upgrade.UpgradeCall += HandleLevelUp;
        }

        OnPostLoad();
        onLoadEnd?.Invoke();
    }

    protected override void OnCreated() => progressState.OnReset += Load;

    /// <returns>The family, the same objects every time, in the order in which they apply.</returns>
    protected abstract IEnumerable<T> OnLoad();

    protected virtual void OnPostLoad() { }

    protected virtual void OnUpgrade(T upgrade) { }

    private void HandleLevelUp(Upgrade upgrade)
    {
        OnUpgrade((T)upgrade);
        onUpgrade?.Invoke((T)upgrade);
    }
}
