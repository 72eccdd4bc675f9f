using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Resources;

/// <summary>An upgrade of one resource of the wallet; unless its kind says otherwise, of the income.</summary>
public abstract class ObtainableResourceUpgrade(
    UpgradeTable table,
    UpgradeType type,
    ResourceType target,
    ResourceType paidWith
) : Upgrade(table, type, ValueType.Percent, paidWith)
{
    public ResourceType TargetResource => target;

    /// <summary>Expects a resource whose modifiers were just reset.</summary>
    public void Apply(GameResource resource)
    {
        if (CurrentLevelIndex < Values.Count)
            OnApply(resource, Value);
        else
            Logger.Warning("not enough values");
    }

    protected virtual void OnApply(GameResource resource, float value) =>
        resource.SetMultiplier(resource.Multiplier + value);
}
