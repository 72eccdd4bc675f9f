using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Resources;

/// <summary>Raises every credit of redstone.</summary>
public sealed class RedstoneIncomeMultiplierUpgrade(UpgradeTable table)
    : ObtainableResourceUpgrade(
        table,
        UpgradeType.RedstoneIncomeMultiplier,
        ResourceType.Redstone,
        paidWith: ResourceType.Diamond
    );
