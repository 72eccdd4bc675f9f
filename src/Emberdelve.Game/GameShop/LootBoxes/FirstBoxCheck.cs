/*
 * Finds content that does not fit the two tutorials' sure drops: first each drop's item is looked
 * up, then the box that should give it, and a message is yielded for each one that fails. The
 * messages are yielded lazily, so nothing is looked up until the caller enumerates them. PlaceOf
 * picks how a message names its place: through the asset if it exists, else by a path built from
 * folder and id.
 */
using Emberdelve.Engine.Content;
using Emberdelve.EquipmentSystem;
using Emberdelve.Tutorials.Lobby;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>The boxes and the items that the tutorials of the first opening and the first merge rely on are there.</summary>
internal sealed class FirstBoxCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var (pendant, makings) = (OpenLootBoxTutorial.Pendant, MergeItemsTutorial.Makings);
        if (ItemOf(pendant) is not { Type: EquipmentType.Pendant })
            yield return PlaceOf<EquipmentStats>("equipment", pendant.ItemId)(
                $"The item '{pendant.ItemId}' must be a pendant of rarity {pendant.Rarity}."
            );
        if (ItemOf(makings) is not { CraftResult: not null })
            yield return PlaceOf<EquipmentStats>("equipment", makings.ItemId)(
                $"The item '{makings.ItemId}' must be of rarity {makings.Rarity} and merge into another."
            );

        foreach (var (drop, key) in new[] { (pendant, ResourceType.GoldenKey), (makings, ResourceType.SilverKey) })
        {
            // A missing box, a price other than 1, the wrong key and a missing deck for the rarity
            // all end in the same message.
            if (
                Assets.Find<LootBoxConfig>(drop.BoxId) is not { Price: 1 } box
                || box.ResourceType != key
                || !box.EquipmentInDeckCountPerRarity.ContainsKey(drop.Rarity)
            )
                yield return PlaceOf<LootBoxConfig>("loot-boxes", drop.BoxId)(
                    $"The box '{drop.BoxId}' must cost one {key} and have a deck of rarity {drop.Rarity}."
                );
        }
    }

    /// <summary>The tutorials name the files: one that is missing is named as it would be written.</summary>
    private static Func<string, string> PlaceOf<T>(string folder, string id)
        where T : Asset =>
        Assets.Find<T>(id) is { } asset
            ? problem => asset.Describe(problem)
            : problem => ContentException.Describe($"{folder}/{id}.yaml", null, problem);

    /// <summary>
    /// Null stands for a missing item and for one of the wrong rarity, so the patterns above reject
    /// both alike.
    /// </summary>
    private static EquipmentStats? ItemOf(SureDrop drop) =>
        Assets.Find<EquipmentStats>(drop.ItemId) is { } item && item.Rarity == drop.Rarity ? item : null;
}
