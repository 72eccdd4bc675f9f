using Emberdelve.Engine.Content;
using Emberdelve.GameShop.Chests;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Levels;

/// <summary>One level: what winning it pays.</summary>
[AssetFolder("levels")]
public sealed class LevelAsset : Asset
{
    public ChestRewardItem? chestRewardItem { get; init; }
    public OrderedDictionary<ResourceType, int> levelRewards { get; init; } = [];
}
