/*
 * Holds the tab list from which UpgradesScreen.Build makes its tabs and buttons; GetTabData takes
 * the first entry of a kind and ignores later duplicates.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Window;

/// <summary>The tabs of the upgrades window, in order.</summary>
[AssetFile("settings/upgrades-screen.yaml")]
public sealed class UpgradesScreenSettings : Asset
{
    public required IReadOnlyList<UpgradeTabData> UpgradeTabsData { get; init; }

    public UpgradeTabData? GetTabData(ResourceType type) =>
        UpgradeTabsData.FirstOrDefault(tab => tab.ResourceType == type);
}
