using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.Engine.TileMaps;
using Emberdelve.Engine.UI;
using Emberdelve.GameShop.Chests;
using Emberdelve.Map.Scenery;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Levels;

/// <summary>One level: its map and props, what winning it pays, and how the lobby shows it.</summary>
[AssetFolder("levels")]
public sealed class LevelAsset : Asset
{
    /// <summary>Drawn with the characters of <see cref="LevelLegend"/>, the farthest row first.</summary>
    public required string Map { get; init; }

    public TileMapAsset tileMapAsset => field ??= ReadMap();

    public List<Decoration> levelDecorations { get; init; } = [];
    public ChestRewardItem? chestRewardItem { get; init; }
    public ModelRecipe? bossPreview { get; init; }
    public Sprite? featureSprite { get; init; }
    public OrderedDictionary<ResourceType, int> levelRewards { get; init; } = [];

    protected override void OnLoaded()
    {
        _ = tileMapAsset;
        var paysGold =
            levelRewards.ContainsKey(ResourceType.Gold) || chestRewardItem?.ResourceType == ResourceType.Gold;
        Require(!paysGold, "gold cannot be a reward, since the wallet cannot hold it");
        Require(
            chestRewardItem is null or { ChestIndex: >= 0 and < ChestRewardItem.ChestCount },
            "there is no chest with that chestIndex"
        );
    }

    private TileMapAsset ReadMap()
    {
        try
        {
            return new TileMapAsset(Map, LevelLegend.Layers);
        }
        catch (FormatException problem)
        {
            throw Error(problem.Message);
        }
    }
}
