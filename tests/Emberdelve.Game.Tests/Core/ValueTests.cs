/*
 * Checks small value types and helpers: reactive fields, decks, number formatting and shared asset
 * references, with RecordJson showing what a save would hold.
 */
using Emberdelve.Core;
using Emberdelve.Core.Reactive;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.Engine.UI;

namespace Emberdelve.Game.Tests.Core;

public sealed class ValueTests
{
    [Fact]
    public void A_reactive_value_reports_real_changes_only_and_is_saved_bare()
    {
        var field = new ReactiveField<string?>();
        var heard = new List<(string?, string?)>();
        // The listener reads field.Value instead of its second argument, which proves that the new
        // value is already in place when the event is raised.
        field.Changed += (old, _) => heard.Add((old, field.Value));

        field.Value = "";
        field.Value = "";
        field.SetWithoutNotify("gold");
        field.Value = "gold";
        field.Notify();

        // Only two steps are heard: null to an empty string, and the forced Notify, which passes
        // the current value as both old and new.
        Assert.Equal([(null, ""), ("gold", "gold")], heard);
        Assert.Equal("""{"_value":"gold"}""", RecordJson.Write(field));
    }

    [Fact]
    public void A_reactive_value_read_in_place_tells_its_listeners_as_a_change_would()
    {
        var field = new ReactiveField<int>(1);
        var heard = new List<(int, int)>();
        field.Changed += (old, now) => heard.Add((old, now));

        RecordJson.Overwrite("""{"_value":5}""", field);
        // The second overwrite brings the same 5, so it must stay silent.
        RecordJson.Overwrite("""{"_value":5}""", field);
        field.Value = 2;

        Assert.Equal([(1, 5), (5, 2)], heard);
    }

    [Fact]
    public void A_deck_is_drawn_from_the_top_and_keeps_its_order_in_a_save()
    {
        var deck = new Deck<int>([1]);
        deck.PutOnTop(2, 2);
        deck.PutToBottom(3, 1);
        // A count below zero adds nothing, so no 9 appears in the saved cards.
        deck.PutOnTop(9, -1);
        Assert.Equal("""{"_cards":[2,2,1,3]}""", RecordJson.Write(deck));

        var loaded = RecordJson.Copy(deck);
        Assert.Equal([2, 2, 1, 3], [loaded.Draw(), loaded.Draw(), loaded.Draw(), loaded.Draw()]);
        Assert.Equal("Deck is empty", Assert.Throws<InvalidOperationException>(() => loaded.Draw()).Message);
    }

    [Fact]
    public void Shuffling_reorders_the_same_cards()
    {
        var cards = Enumerable.Range(0, 50).ToList();
        var deck = new Deck<int>(cards);

        deck.Shuffle();

        // A fair shuffle of 50 cards could return the same order, but with odds of 1 in 50! that
        // can be ignored.
        Assert.NotEqual(cards, deck);
        Assert.Equal(cards, deck.Order());
    }

    /// <summary>
    /// 999 999 rounds to 1000k without moving up to M. Negative numbers are not shortened, and
    /// grouping cuts the fraction off, as -1 235 would show rounding.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1k", "1 000")]
    [InlineData(999_999, "1000k", "999 999")]
    [InlineData(2_500_000, "2.5M", "2 500 000")]
    [InlineData(-1234.9, "-1234.9", "-1 234")]
    public void Counters_shorten_or_group_their_numbers(float number, string shortened, string grouped) =>
        Assert.Equal((shortened, grouped), (number.ShortenNumber(), number.WithSpaceSeparator()));

    [Fact]
    public async Task An_asset_stays_loaded_until_its_last_user_lets_go()
    {
        using var engine = TestEngine.Boot();
        AssetReference<Sprite> first = new("ui/star"),
            second = new("ui/star");
        Assert.Same(await AssetRefLoader.Load(first), await AssetRefLoader.Load(second));

        AssetRefLoader.Release(first);
        Assert.NotNull(first.Handle?.Result);

        AssetRefLoader.Release(second);
        // Both references share one loaded asset, so the first sees it go only when the second is
        // released. One release more than there were loads throws.
        Assert.Null(first.Handle?.Result);
        Assert.Throws<ArgumentException>(() => AssetRefLoader.Release(second));
    }
}
