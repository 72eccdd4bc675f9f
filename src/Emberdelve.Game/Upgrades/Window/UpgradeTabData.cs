using Emberdelve.Engine.UI;
using Emberdelve.Wallet;

namespace Emberdelve.Upgrades.Window;

/// <summary>The upgrades that one resource pays for, in the order they are listed.</summary>
public sealed record UpgradeTabData(
    ResourceType ResourceType,
    string TitleRef,
    Sprite Icon,
    IReadOnlyList<UpgradeViewData> UpgradeViewsData
);
