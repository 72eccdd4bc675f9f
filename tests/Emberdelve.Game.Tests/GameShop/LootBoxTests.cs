/*
 * Checks loot boxes without a running game: the share of each rarity, saving and loading, and the
 * wait between openings for an ad. The tests share the Silver configuration and one box
 * initialized from it, all created anew for each test. Time comes from the engine's clock, which
 * is moved by hand.
 */
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.GameShop.LootBoxes;

namespace Emberdelve.Game.Tests.GameShop;

public sealed class LootBoxTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the engine is up before the configuration is loaded.
    /// </summary>
    private readonly TestEngine _engine = TestEngine.Boot();
    private readonly LootBoxConfig _silver = Assets.Get<LootBoxConfig>("Silver");
    private readonly LootBox _box = new();

    public LootBoxTests() => _box.Initialize(_silver);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Every_pass_through_the_deck_gives_each_rarity_exactly_its_share()
    {
        var shares = _silver.RarityDropTable.DeckAmount;

        for (var pass = 0; pass < 20; pass++)
        {
            // CountBy is lazy: the boxes are opened while ToDictionary enumerates, exactly one
            // deck per pass.
            var drawn = Enumerable.Range(0, shares.Values.Sum()).CountBy(_ => _box.FreeOpen().Stats.Rarity);
            Assert.Equal(shares.ToDictionary(), drawn.ToDictionary());
        }
    }

    [Fact]
    public void A_saved_box_keeps_its_order_and_drops_the_items_that_are_gone()
    {
        // Copied before the unknown card goes on top, so this is the order expected after loading.
        var cards = _box.EquipmentStatsDecks[1].ToList();
        _box.EquipmentStatsDecks[1].PutOnTop("Hats/Lost");
        var saved = new LootBoxData();
        saved.LootBoxByID[_silver.ID] = _box;

        var check = new RecordCheck();
        var loaded = RecordJson.Read<LootBoxData>(RecordJson.Write(saved), check, "boxes")!.LootBoxByID[_silver.ID];
        loaded.Initialize(_silver);

        Assert.Equal(_box.RaritiesTable, loaded.RaritiesTable);
        Assert.Equal(cards, loaded.EquipmentStatsDecks[1]);
        Assert.Contains("'Hats/Lost'", Assert.Single(check.Problems).Problem);
    }

    [Fact]
    public void An_ad_opens_a_box_again_after_exactly_its_hours()
    {
        var data = new LootBoxData();
        Assert.True(data.CanOpenByAds(_box));

        data.SetLastOpenDateByID(_box, _engine.Clock.GetUtcNow());
        // One second short of the full wait must still refuse, and the exact moment must allow.
        _engine.Clock.Advance(TimeSpan.FromHours(_silver.HoursBetweenOpen) - TimeSpan.FromSeconds(1));
        Assert.False(data.CanOpenByAds(_box));

        _engine.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(data.CanOpenByAds(_box));
    }
}
