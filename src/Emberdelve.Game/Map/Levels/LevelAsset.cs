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

    /// <summary>Random placement, by the name of a layer in <see cref="LevelLegend"/>.</summary>
    public OrderedDictionary<string, Jitter> Jitter { get; init; } = [];

    /// <summary>Where <see cref="Map"/> begins in the file, for messages.</summary>
    public int MapLine { get; private set; } = 1;

    protected override void OnLoaded()
    {
        // The reader has refused a file without the map already.
        MapLine = LineOf("map") ?? throw Error("a level needs a map");
        _ = tileMapAsset;
        // Without one the level would count as won before it began.
        Require(
            LevelLegend.Enemies.Any(enemy => tileMapAsset.FindBlueprint(enemy.BlueprintId) is not null),
            "the map has no enemy",
            MapLine
        );
        foreach (var name in Jitter.Keys)
            Require(
                LevelLegend.Layers.Any(layer => layer.Name == name),
                "jitter names a layer that the legend lacks",
                LineOf("jitter", name)
            );
        const string GoldReward = "gold cannot be a reward, since the wallet cannot hold it";
        Require(!levelRewards.ContainsKey(ResourceType.Gold), GoldReward, LineOf("levelRewards", ResourceType.Gold));
        foreach (var (type, amount) in levelRewards)
            Require(amount > 0, $"the level cannot pay {amount} {type}", LineOf("levelRewards", type));
        Require(
            chestRewardItem is null or { Count: > 0 },
            $"the level cannot pay {chestRewardItem?.Count} {chestRewardItem?.ResourceType}",
            LineOf("chestRewardItem", "count")
        );
        Require(
            chestRewardItem?.ResourceType != ResourceType.Gold,
            GoldReward,
            LineOf("chestRewardItem", "resourceType")
        );
        Require(
            chestRewardItem is null or { ChestIndex: >= 0 and < ChestRewardItem.ChestCount },
            "there is no chest with that chestIndex",
            LineOf("chestRewardItem", "chestIndex")
        );
    }

    private BuildLayer Jittered(BuildLayer layer) =>
        Jitter.TryGetValue(layer.Name, out var jitter) ? layer with { Jitter = jitter } : layer;

    private TileMapAsset ReadMap()
    {
        try
        {
            return new TileMapAsset(Map, [.. LevelLegend.Layers.Select(Jittered)]);
        }
        // The drawing is a literal block, so that its first line is the one after the field's.
        catch (MapDrawingException problem)
        {
            throw Error(problem.Message, MapLine + problem.Line);
        }
        catch (FormatException problem)
        {
            throw Error(problem.Message, MapLine);
        }
    }
}
