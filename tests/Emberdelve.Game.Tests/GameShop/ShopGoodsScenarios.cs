/*
 * Buys goods in the shop of a booted game and checks what is owned, paid and remembered, mostly
 * after a kill and restart. Shop boots a level 10 save, optionally furnished, and opens the shop.
 * Press browses to a button and clicks it, and Offers and Owned read the resulting state. Waiting
 * periods are passed by advancing the game's clock, and ads by running the game for AdSeconds.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.EquipmentSystem;
using Emberdelve.GameShop.DailyOffers;
using Emberdelve.GameShop.LootBoxes;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.GameShop;

public sealed class ShopGoodsScenarios
{
    /// <summary>
    /// Enough of a currency that no purchase here fails for lack of it.
    /// </summary>
    private const int Rich = 5000;
    private const float AdSeconds = 8;

    [Fact]
    public void A_box_opens_for_its_key_and_then_for_diamonds()
    {
        using var game = Shop(save => save.Give(ResourceType.GoldenKey, 1).Give(ResourceType.Diamond, Rich));

        // The same box is opened twice: the key pays for the first item and diamonds for the
        // second, so just one DiamondPrice is missing at the end.
        Press(game, "OpenGolden").Click("TakeItem").Click("BuyGolden").Until("TakeItem");
        Assert.Equal(2, game.Events("equipment_storage").Count());

        game.Restart(kill: true).UntilStoreAnswers();
        Assert.Equal(2, Owned(game).Count);
        Assert.Equal(0, game.Wallet[ResourceType.GoldenKey]);
        Assert.Equal(Rich - Assets.Get<LootBoxConfig>("Golden").DiamondPrice, game.Wallet[ResourceType.Diamond]);
    }

    [Fact]
    public void The_silver_box_opens_for_an_ad_once_a_day()
    {
        using var game = Shop();

        // The kill comes as soon as the item is shown, so both the item and the start of the wait
        // must already be saved.
        Press(game, "WatchSilver").Until("TakeItem").Restart(kill: true).OpenShop().Browse("BuySilver");
        Assert.Single(Owned(game));
        Assert.False(Sight.Sees("WatchSilver"));

        game.Clock.Advance(TimeSpan.FromHours(24));
        Press(game.Step(), "WatchSilver").Until("TakeItem");
    }

    [Fact]
    public void Offers_are_bought_once_and_stay_until_their_period_ends()
    {
        using var game = Shop(save => save.Give(ResourceType.Coin, Rich).Give(ResourceType.Stone, Rich));
        // Noted before buying, to show later that the offers on display are still the same after
        // the restart.
        var item = Offers(game).GeneratedEquipmentInstancesToSell["item-1"];
        var blueprint = Offers(game).GeneratedResourceTypesToSell["blueprints-1"];

        Press(Press(game, "Offer item-1"), "Offer blueprints-1");
        Press(game, "Offer diamonds").Run(AdSeconds).Restart(kill: true).OpenShop().Browse("Offer item-2");

        Assert.Equal([item], Owned(game));
        Assert.Equal(item, Offers(game).GeneratedEquipmentInstancesToSell["item-1"]);
        Assert.True(game.Wallet[blueprint] > 0 && game.Wallet[ResourceType.Diamond] > 0);
        Assert.True(game.Wallet[ResourceType.Coin] < Rich);
        Assert.False(Sight.Sees("Offer item-1"));

        // 30 hours is longer than the offer period. The countdown then stands at zero instead of
        // going negative, and after the restart no purchases are remembered.
        game.Clock.Advance(TimeSpan.FromHours(30));
        game.Browse("RefreshOffers").Until("New in 0 h 0 min").Restart().UntilStoreAnswers();
        Assert.Empty(Offers(game).PurchasedOffers);
    }

    [Fact]
    public void The_offers_refresh_once_for_nothing_and_twice_for_an_ad()
    {
        using var game = Shop();

        // The first refresh counts at once, with no ad to sit through. The next two each need an
        // ad, and after the third the button can no longer be pressed.
        Press(game, "RefreshOffers");
        Assert.Equal(1, Offers(game).RefreshedCount);
        game.Click("RefreshOffers").Run(AdSeconds).Click("RefreshOffers").Run(AdSeconds);
        var row = Offers(game).GeneratedEquipmentInstancesToSell.Values.ToArray();

        game.Restart(kill: true).OpenShop().Browse("RefreshOffers");
        // The row must come back from the save unchanged, so restarting cannot be used to draw new
        // offers.
        Assert.Equal(row, Offers(game).GeneratedEquipmentInstancesToSell.Values);
        Assert.Distinct(row.Select(item => item.StatsID));
        Assert.Null(Sight.FindPressable("RefreshOffers"));
    }

    [Fact]
    public void An_offer_that_cannot_be_paid_leads_to_its_currency()
    {
        using var game = Shop();

        Press(game, "Offer blueprints-1").Until("ExchangeCoin1", seconds: 1);

        Assert.Empty(Offers(game).PurchasedOffers);
    }

    [Fact]
    public void A_purchase_inside_a_level_is_kept_without_what_the_level_has_earned()
    {
        using var game = TestGame.Boot(Saves.AtLevel(10, save => save.Give(ResourceType.Stone, Rich))).StartLevel();
        game.Wallet.AddResource(ResourceType.Skull, 7);

        // The stone is read after the purchase, so the check after the kill covers both the item
        // and its price. The 7 skulls belong to the unfinished level and must be gone.
        var stone = Press(game.OpenShop(), "Offer item-1").Wallet[ResourceType.Stone];
        game.Restart(kill: true).UntilStoreAnswers();

        Assert.Single(Owned(game));
        Assert.Equal((stone, 0), (game.Wallet[ResourceType.Stone], game.Wallet[ResourceType.Skull]));
    }

    [Fact]
    public void No_item_is_sold_before_equipment_unlocks()
    {
        // One level below the save used by Shop, equipment goods and boxes are absent while
        // diamonds are already offered.
        using var game = TestGame.Boot(Saves.AtLevel(9)).OpenShop().Browse("RefreshOffers");

        Assert.True(Sight.Sees("Offer diamonds"));
        Assert.All(["Offer item-1", "Offer blueprints-1", "Boxes"], name => Assert.False(Sight.Sees(name)));
    }

    [Fact]
    public void Saved_goods_that_the_content_lacks_leave_the_rest_of_the_shop_intact()
    {
        var kept = new EquipmentInstance("Boots/Treads_Green");
        // Renaming the id in the written JSON gives an instance whose item the content does not
        // have.
        var lost = RecordJson.Read<EquipmentInstance>(RecordJson.Write(kept).Replace("Treads", "Slippers"));
        using var game = Shop(save =>
        {
            var offers = save.Game.dailyOffersData;
            // The next update lies far in the future, so the broken entries cannot vanish through
            // an ordinary refresh. Staying a year below the maximum leaves room for date
            // arithmetic.
            offers.NextUpdateDate = DateTimeOffset.MaxValue.AddYears(-1).ToUnixTimeMilliseconds();
            offers.GeneratedEquipmentInstancesToSell["item-1"] = lost;
            offers.GeneratedEquipmentInstancesToSell["item-2"] = kept;
            offers.GeneratedResourceTypesToSell["retired"] = ResourceType.Skull;
            // 99 is not a defined resource type. It must be replaced by one that is, while the
            // valid item-2 stays as saved.
            offers.GeneratedResourceTypesToSell["supplies"] = (ResourceType)99;
            save.Game.lootBoxData.LootBoxByID["Bronze"] = new LootBox();
        });

        Assert.True(Offers(game).GeneratedEquipmentInstancesToSell["item-1"].IsValid());
        Assert.Equal(kept, Offers(game).GeneratedEquipmentInstancesToSell["item-2"]);
        Assert.True(Enum.IsDefined(Offers(game).GeneratedResourceTypesToSell["supplies"]));
    }

    private static TestGame Shop(Action<Save>? furnish = null) => TestGame.Boot(Saves.AtLevel(10, furnish)).OpenShop();

    /// <summary>
    /// Returns the game, so calls can be nested: the inner button is pressed first.
    /// </summary>
    private static TestGame Press(TestGame game, string button) => game.Browse(button).Click(button);

    private static DailyOffersData Offers(TestGame game) => game.Get<DailyOffersData>();

    private static IReadOnlyList<EquipmentInstance> Owned(TestGame game) =>
        game.Get<EquipmentStorage>().EquipmentInStorage;
}
