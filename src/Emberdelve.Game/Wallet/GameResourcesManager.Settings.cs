using Emberdelve.Upgrades;

namespace Emberdelve.Wallet;

public sealed partial class GameResourcesManager
{
    /// <summary>How resources are named and coloured, and the tables of their four upgrades.</summary>
    public sealed class Settings
    {
        public required IReadOnlyList<ResourceColor> resourceColors { get; init; }
        public required UpgradeTable redstoneLimitUpgrade { get; init; }
        public required UpgradeTable redstoneIncomeMultiplierUpgrade { get; init; }
        public required UpgradeTable skullIncomeMultiplierUpgrade { get; init; }
        public required UpgradeTable stoneIncomeMultiplierUpgrade { get; init; }

        public ResourceColor? Find(ResourceType type) =>
            resourceColors.FirstOrDefault(entry => entry.resourceType == type);

        public Color GetColor(ResourceType type) => Find(type)?.color ?? Color.White;
    }

    /// <summary>The colour of a resource's numbers and the term of its name.</summary>
    public sealed record ResourceColor(ResourceType resourceType, Color color, string titleTerm = "");
}
