/*
 * Holds the item templates loaded from map/items.yaml and finds, for a resource, whether an item
 * carries it, which ones do, or a random one of them.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Items;

/// <summary>Every kind of item, looked up by the resource it carries; the three lists only group them.</summary>
[AssetFile("map/items.yaml")]
public sealed class OreRegistry : Asset
{
    public List<ItemTemplate> stoneOres { get; init; } = [];
    public List<ItemTemplate> goldOres { get; init; } = [];
    public List<ItemTemplate> diamondOres { get; init; } = [];

    /// <summary>
    /// Joined once, on first use; a template added to one of the three lists after that would not
    /// be found.
    /// </summary>
    private List<ItemTemplate> AllOres => field ??= [.. stoneOres, .. goldOres, .. diamondOres];

    public bool HasOres(ResourceType type) => AllOres.Exists(ore => ore.resourceType == type);

    public List<ItemTemplate> GetAllOf(ResourceType type) => AllOres.FindAll(ore => ore.resourceType == type);

    /// <summary>
    /// Null when no item carries the type. Convert filters those out, so its result can be shorter
    /// than its input.
    /// </summary>
    public ItemTemplate? GetRandom(ResourceType type) =>
        GetAllOf(type) is { Count: > 0 } ores ? ores[Rng.Rules.Range(0, ores.Count)] : null;

    /// <returns>A random item for each resource that has one, in the same order.</returns>
    public List<ItemTemplate> Convert(List<ResourceType> types) => [.. types.Select(GetRandom).OfType<ItemTemplate>()];

    protected override void OnLoaded()
    {
        Require(HasOres(ResourceType.Gold), "gold needs an item, since the wallet cannot hold it");
        // OreSpawner and ResourceCollector cast the value to int when they credit it, so 2.5 would
        // pay only 2.
        foreach (
            var (list, ores) in new[] { ("stoneOres", stoneOres), ("goldOres", goldOres), ("diamondOres", diamondOres) }
        )
        foreach (var (index, ore) in ores.Index())
            Require(
                ore.value >= 1 && float.IsInteger(ore.value),
                "an item's value must be a whole number above 0",
                LineOf(list, index, "value")
            );
    }
}
