using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>One kind of loot box: its price, its odds and its pictures.</summary>
[AssetFolder("loot-boxes")]
public sealed class LootBoxConfig : GameDataAsset
{
    public string ID => Id;
    public ResourceType ResourceType { get; init; } = ResourceType.SilverKey;
    public float Price { get; init; } = 1;

    /// <summary>What the box costs a player who has no key.</summary>
    public required int DiamondPrice { get; init; }

    /// <summary>The wait between two openings for an ad.</summary>
    public int HoursBetweenOpen { get; init; } = 24;
    public required RarityDropTable RarityDropTable { get; init; }

    /// <summary>For each rarity, the copies of every item in a fresh deck.</summary>
    public required IReadOnlyDictionary<int, int> EquipmentInDeckCountPerRarity { get; init; }

    public required string TitleTerm { get; init; }

    public required Sprite ClosedImage { get; init; }
    public required Sprite OpenedImage { get; init; }

    /// <summary>The items of one rarity that a box may hold.</summary>
    public static IEnumerable<EquipmentStats> ItemsOf(int rarity) =>
        EquipmentStats.GetAll().Where(item => item.Rarity == rarity && !item.IsDebugItem);

    protected override void OnLoaded()
    {
        Require(Price >= 0, "a price cannot be below 0", LineOf("price"));
        Require(DiamondPrice >= 0, "a price cannot be below 0", LineOf("diamondPrice"));
        // A count below 0 would be drawn as none, and the shop would show the shares of the others past 100%.
        foreach (var (rarity, count) in RarityDropTable.DeckAmount)
            Require(
                count >= 0,
                $"the count of rarity {rarity} cannot be below 0",
                LineOf("rarityDropTable", "deckAmount", rarity)
            );
        var cards = RarityDropTable.DeckAmount.Values.Sum();
        Require(cards > 0, "the deck of rarities is empty", LineOf("rarityDropTable", "deckAmount"));
        Require(
            cards <= RarityDropTable.Openings,
            $"the deck of rarities adds up to {cards}, more than its {RarityDropTable.Openings} openings",
            LineOf("rarityDropTable", "deckAmount")
        );
        foreach (var rarity in RarityDropTable.DeckAmount.Keys)
            Require(
                EquipmentInDeckCountPerRarity.GetValueOrDefault(rarity) > 0 && ItemsOf(rarity).Any(),
                $"rarity {rarity} can be drawn, but its deck of items would be empty",
                LineOf("rarityDropTable", "deckAmount", rarity)
            );
    }
}
