using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Resources;

/// <summary>Raises every credit of skulls.</summary>
public sealed class SkullIncomeMultiplierUpgrade(UpgradeTable table)
    : ObtainableResourceUpgrade(
        table,
        UpgradeType.SkullIncomeMultiplier,
        ResourceType.Skull,
        paidWith: ResourceType.Diamond
    );
