/*
 * Multiplies the redstone's current limit by the value of the level, so applying it twice without
 * a reset compounds: at 2, 100 becomes 200, then 400.
 */
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Resources;

/// <summary>Multiplies how much redstone the player can hold.</summary>
public sealed class RedstoneLimitUpgrade(UpgradeTable table)
    : ObtainableResourceUpgrade(table, UpgradeType.RedstoneLimit, ResourceType.Redstone, paidWith: ResourceType.Skull)
{
    protected override void OnApply(GameResource resource, float value)
    {
        if (resource is Redstone redstone)
            redstone.SetLimit(redstone.ValueLimit * value);
    }
}
