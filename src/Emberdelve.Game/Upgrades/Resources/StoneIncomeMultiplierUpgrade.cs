using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Resources;

/// <summary>Raises every credit of stone.</summary>
public sealed class StoneIncomeMultiplierUpgrade(UpgradeTable table)
    : ObtainableResourceUpgrade(
        table,
        UpgradeType.StoneIncomeMultiplier,
        ResourceType.Stone,
        paidWith: ResourceType.Diamond
    );
