using Emberdelve.Core;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>How many copies of each card a fresh deck holds.</summary>
public class DropTable<T>
    where T : notnull
{
    public required IReadOnlyDictionary<T, int> DeckAmount { get; init; }

    /// <summary>A full deck, not yet shuffled.</summary>
    public Deck<T> CreateDeck()
    {
        var deck = new Deck<T>();
        foreach (var (card, count) in DeckAmount)
            deck.PutOnTop(card, count);
        return deck;
    }
}
