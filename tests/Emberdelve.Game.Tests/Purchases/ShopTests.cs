/*
 * Plays the shop as a customer would: each test boots its own game, works the windows by the names
 * of their buttons, and reads the wallet, the screen or the time scale. Run and Until carry the
 * game on between clicks, so the order of a chain is the order of play. A Time.Scale of 0 is how
 * the tests see that play stands still behind an open window.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Purchases.Shop;
using static Emberdelve.Purchases.Shop.PurchaseScreenScroller;
using static Emberdelve.Wallet.ResourceType;

namespace Emberdelve.Game.Tests.Purchases;

public sealed class ShopTests
{
    private const string Free = "FreeDiamonds";
    private const float AdSeconds = 8;

    /// <summary>
    /// A claim gives 15 diamonds: one free and two for ads make 45, and the next day's free one
    /// makes 60.
    /// </summary>
    [Fact]
    public void Free_diamonds_come_once_for_nothing_and_twice_for_an_ad_each_day()
    {
        using var game = Customer.Boot().EnterLevel();

        game.OpenShop().Browse(Free).Click(Free).Until("2/2");
        // An ad closed before its end pays nothing, so the count stays at 15.
        game.Click(Free).Click("CloseAd").Run(AdSeconds);
        Assert.Equal(15, game.Has(Diamond));

        game.Click(Free).Run(AdSeconds).Until("1/2").Click(Free).Run(AdSeconds);
        Assert.Equal(0, Time.Scale);
        game.Restart(kill: true).OpenShop().Browse(Free);
        Assert.Equal(45, game.Has(Diamond));
        Assert.Null(Sight.FindPressable(Free));

        game.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal(60, game.Restart().OpenShop().Browse(Free).Click(Free).Has(Diamond));
    }

    [Fact]
    public void An_exchange_in_a_level_passes_the_cap_and_outlives_a_kill()
    {
        // Index 2 is the third lot, hence the button ExchangeRedstone3. The 10 diamonds over its
        // price are too few for the second click.
        var lot = Assets.Get<ExchangeRates>().Redstone[2];
        using var game = Customer.Boot(adjust: save => save.Give(Diamond, lot.Diamonds + 10)).EnterLevel();

        game.OpenShop().Browse("ExchangeRedstone3").Click("ExchangeRedstone3");
        game.Click("ExchangeRedstone3").Until("missing-diamonds.text").Restart(kill: true);

        Assert.Equal((10, lot.Amount), (game.Has(Diamond), game.Has(Redstone)));
    }

    [Fact]
    public void The_shop_scrolls_to_a_section_and_opens_at_the_top_again()
    {
        using var game = Customer.Boot().OpenShop();

        game.Get<PurchasesScreen>().Scroller.ScrollTo(ScrollTargetType.Coins);
        game.Run(1);
        Assert.NotNull(Sight.FindPressable("ExchangeCoin1"));

        game.Click("Close").Run(1).OpenShop();
        Assert.NotNull(Sight.FindPressable("BuyStarterPack"));
        Assert.Single(game.Reported("first_shop_open"));
    }

    [Fact]
    public void A_shop_opened_at_once_after_the_start_still_gets_its_prices()
    {
        using var game = Customer.Boot();

        // A dash stands in for the price until the store has answered.
        game.Click("Shop").Until("—").Until("$2.99", seconds: 6);

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void A_window_that_outlasts_the_wait_for_the_store_keeps_time_stopped_and_costs_the_shop_no_prices()
    {
        using var game = Customer.Boot();

        game.Click("Upgrades").UntilStoreAnswers().Run(5);
        Assert.Equal(0, Time.Scale);

        game.Click("Shop").Until("$2.99", seconds: 6);
        Assert.Equal(0, Time.Scale);
    }
}
