using Emberdelve.Core;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>What a box's next openings are made to give, because a tutorial counts on it.</summary>
public sealed record SureDrop(string BoxId, string ItemId, int Rarity, int Copies)
{
    /// <summary>Puts the cards on top of the box's decks, unless they lie there already.</summary>
    public void Arrange(LootBoxData boxes)
    {
        var box = boxes.LootBoxByID[BoxId];
        EnsureOnTop(box.RaritiesTable, Rarity);
        EnsureOnTop(box.EquipmentStatsDecks[Rarity], ItemId);
    }

    private void EnsureOnTop<TCard>(Deck<TCard> deck, TCard card) =>
        deck.PutOnTop(card, Copies - deck.TakeWhile(top => Equals(top, card)).Count());
}
