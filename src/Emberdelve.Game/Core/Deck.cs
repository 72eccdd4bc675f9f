/*
 * Keeps its cards in a list whose front is the top, so drawing takes index 0 and nothing puts a
 * drawn card back by itself.
 */
using System.Collections;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Core;

/// <summary>A pile of cards drawn without repetition, for luck that must even out. Index 0 is the top.</summary>
public sealed class Deck<T>(IEnumerable<T> cards) : IReadOnlyList<T>
{
    [Stored]
    private List<T> _cards = [.. cards];

    public Deck()
        : this([]) { }

    public int Count => _cards.Count;

    public T this[int index] => _cards[index];

    /// <summary>
    /// OrderBy computes one random key per card before it sorts, so the keys stay fixed during the
    /// sort.
    /// </summary>
    public void Shuffle() => _cards = [.. _cards.OrderBy(_ => Rng.Rules.Value())];

    public T Draw()
    {
        if (_cards.Count == 0)
            throw new InvalidOperationException("Deck is empty");

        var top = _cards[0];
        _cards.RemoveAt(0);
        return top;
    }

    public void PutOnTop(T value, int amount = 1) => _cards.InsertRange(0, Copies(value, amount));

    public void PutToBottom(T value, int amount = 1) => _cards.AddRange(Copies(value, amount));

    public IEnumerator<T> GetEnumerator() => _cards.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Enumerable.Repeat throws on a negative count, so such an amount counts as 0 and adds
    /// nothing.
    /// </summary>
    private static IEnumerable<T> Copies(T value, int amount) => Enumerable.Repeat(value, Math.Max(amount, 0));
}
