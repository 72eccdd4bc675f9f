/*
 * Keeps the price, the conditions and the change of a slot's level together. GetUpgradeException
 * holds the conditions: CanUpgrade asks it, and Upgrade throws its answer or else pays and goes on
 * to FreeUpgrade. Every level change ends in SetLevel, which stores the level in the shared data
 * and then raises the event. Levels count from 0, which is also the level of a slot with no entry.
 */
using Emberdelve.Engine.Storage;
using Emberdelve.Wallet;

namespace Emberdelve.EquipmentSystem;

/// <summary>Raises the level of a slot for blueprints and coins. The level stays with the slot, not the item.</summary>
public sealed class EquipmentUpgrader(
    EquipmentUpgradesData data,
    EquipmentUpgradesConfig config,
    EquipmentStorage storage,
    GameResourcesManager wallet
)
{
    /// <summary>Raised with the slot and its new level.</summary>
    public event Action<EquipmentType, int>? EquipmentUpgraded;

    public int GetEquipmentLevel(EquipmentType type) => data.UpgradesLevels.GetValueOrDefault(type);

    /// <summary>
    /// The price of the next step, taken from the current level: with the default 2 and 2, a slot
    /// at level 3 pays 2 + 2 * 3 = 8.
    /// </summary>
    public int GetScrollUpgradeCost(EquipmentType type) =>
        config.BaseScrollUpgradeCost + config.UpgradeScrollsCostIncreasePerLevel * GetEquipmentLevel(type);

    public int GetCoinsUpgradeCost(EquipmentType type) =>
        config.BaseCoinsUpgradeCost + config.UpgradeCoinsCostIncreasePerLevel * GetEquipmentLevel(type);

    public int GetMaxUpgradeLevel(EquipmentType type) => config.MaxUpgradeLevel;

    /// <summary>
    /// MaxUpgradeLevel counts the levels from 0, so the highest is one less: with 100 of them,
    /// level 99 is the last.
    /// </summary>
    public bool IsMaxLevel(EquipmentType type) => GetEquipmentLevel(type) >= config.MaxUpgradeLevel - 1;

    public bool CanUpgrade(EquipmentType type) => GetUpgradeException(type) is null;

    /// <returns>Why the slot cannot be upgraded now; null when it can.</returns>
    public Exception? GetUpgradeException(EquipmentType type)
    {
        if (IsMaxLevel(type))
            return new ArgumentException($"Max upgrade level reached for {type}.");
        if (!config.ResourceTypePerUpgrade.TryGetValue(type, out var blueprint))
            return new InvalidOperationException($"Invalid equipment type: {type}");
        if (!storage.IsActiveEquipmentType(type))
            return new InvalidOperationException($"Active {type} was not found");
        if (wallet.GetResource(blueprint) is null)
            return new InvalidOperationException($"The wallet cannot hold {blueprint}");

        // Blueprints are compared before coins, so when both run short only the blueprints are
        // reported.
        return Shortfall(blueprint, $"{blueprint}", GetScrollUpgradeCost(type))
            ?? Shortfall(ResourceType.Coin, "Coins", GetCoinsUpgradeCost(type));
    }

    /// <summary>Pays and raises the level, or throws what <see cref="GetUpgradeException"/> gives.</summary>
    public void Upgrade(EquipmentType type)
    {
        if (GetUpgradeException(type) is { } refusal)
            throw refusal;

        // Saving is held until the method ends; a kill must not find the price paid and the level
        // not yet raised.
        using var hold = Preferences.HoldFlushes();
        // Both prices depend on the current level, so they are paid before it rises; afterwards a
        // slot at level 3 would pay 10 blueprints instead of 8.
        wallet.SubstractPersistent(config.ResourceTypePerUpgrade[type], GetScrollUpgradeCost(type));
        wallet.SubstractPersistent(ResourceType.Coin, GetCoinsUpgradeCost(type));
        FreeUpgrade(type);
    }

    /// <summary>Raises the level without payment and without any check.</summary>
    public void FreeUpgrade(EquipmentType type) => SetLevel(type, GetEquipmentLevel(type) + 1);

    /// <summary>
    /// Keeps the level in range: with 100 levels, 150 becomes 99 and -5 becomes 0.
    /// </summary>
    public void DebugSetLevel(EquipmentType type, int level) =>
        SetLevel(type, Math.Clamp(level, 0, config.MaxUpgradeLevel - 1));

    private void SetLevel(EquipmentType type, int level)
    {
        // Stored before the event, so a listener that asks for the level or the next price gets
        // the new one.
        data.UpgradesLevels[type] = level;
        EquipmentUpgraded?.Invoke(type, level);
    }

    /// <summary>
    /// A balance equal to the cost is enough.
    /// </summary>
    private InvalidOperationException? Shortfall(ResourceType resource, string name, int cost) =>
        wallet[resource] < cost
            ? new($"Not enough {name} to upgrade the equipment. Cost: {cost}, Available: {wallet[resource]:G7}")
            : null;
}
