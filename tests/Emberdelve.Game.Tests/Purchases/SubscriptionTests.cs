/*
 * Follows the bonus subscription from purchase to lapse by moving the game's clock and looking for
 * the claim button. The tests buy it in the shop or the lobby, or plant a store ledger before the
 * start, and compare the diamonds gained with the amounts in the bonus system's own config.
 * ComeBack moves the clock before it restarts, so the time passes for a player who is away, and
 * DiamondsIn turns a bonus into the expected count.
 */
using Corvane.IAP;
using Emberdelve.Advertising;
using Emberdelve.Dev.Playing;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Sandbox.Store;
using static Emberdelve.Wallet.ResourceType;

namespace Emberdelve.Game.Tests.Purchases;

public sealed class SubscriptionTests
{
    private const string Claim = "daily-bonus.claim";

    [Fact]
    public void A_subscriber_gets_one_gift_a_day_round_the_table_until_it_lapses()
    {
        using var game = Customer.Boot();
        var config = game.Get<EveryDayBonusSystem>().Config;
        game.OpenShop().Buy(ShopProductNames.BonusesSubscription).Click(Claim);
        var diamonds = DiamondsIn(config.InstantBonus);

        ComeBack(game, hours: 23);
        Assert.False(Sight.Sees(Claim));

        // Daily gifts begin at index 1 and wrap: with a table of 7, day 7 takes index 0 and day 8
        // index 1 again. The loop runs one day past the table's length to get beyond the wrap.
        for (var day = 1; day <= config.DayBonuses.Length + 1; day++)
        {
            ComeBack(game, hours: 25).Click(Claim);
            diamonds += DiamondsIn(config.DayBonuses[day % config.DayBonuses.Length]);
            Assert.Equal(diamonds, game.Has(Diamond));
        }

        ComeBack(game, hours: 30 * 24);
        Assert.False(Sight.Sees(Claim));
        Assert.True(game.Get<AdsData>().IsActive);
    }

    [Fact]
    public void The_lobby_proposes_the_subscription_and_buying_it_leads_to_the_first_gift()
    {
        using var game = new GameRun(new SimulationOptions { Files = Saves.AtLevel(5) });
        game.Start();

        game.Until("$4.99 for 30 days").Click("BuyBonusesSubscription").Click("checkout.confirm").Click(Claim).Run(1);
        Assert.NotNull(Sight.FindPressable("Play"));

        // The store has answered and a second has passed, so a window in front of Play would be up
        // by now.
        game.Restart().UntilStoreAnswers().Run(1);
        Assert.NotNull(Sight.FindPressable("Play"));
    }

    [Fact]
    public void A_subscription_bought_in_a_level_gives_its_first_gift_back_in_the_lobby()
    {
        using var game = Customer.Boot().EnterLevel();
        game.OpenShop().Buy(ShopProductNames.BonusesSubscription).Click("Close");

        game.LeaveLevel().Click(Claim);

        Assert.Equal(DiamondsIn(game.Get<EveryDayBonusSystem>().Config.InstantBonus), game.Has(Diamond));
    }

    [Fact]
    public void The_gift_window_closes_when_the_subscription_runs_out_under_it()
    {
        using var game = Customer.Boot();
        game.OpenShop().Buy(ShopProductNames.BonusesSubscription).Until(Claim);

        // 31 days outlast the 30 that were bought, while the window is open and the gift still
        // unclaimed.
        game.Clock.Advance(TimeSpan.FromDays(31));
        game.Run(1);

        Assert.False(Sight.Sees(Claim));
        Assert.Equal(0, game.Has(Diamond));
    }

    [Fact]
    public void A_subscription_bought_at_the_end_of_the_calendar_still_gives_its_first_gift()
    {
        // Thirty days from this purchase lie past the last date that a DateTimeOffset can hold.
        const string Ledger = """
            [{ "transactionId": "sandbox-last-day", "storeId": "emberdelve.bonuses_subscription",
               "type": "Subscription", "purchasedAt": "9999-12-31T23:59:59Z" }]
            """;
        using var game = TestGame.Boot(
            new Dictionary<string, string>(Saves.AtLevel(5)) { [StoreLedger.FileName] = Ledger }
        );

        // The kill after the claim checks that a second start neither counts the purchase nor
        // gives the gift again.
        game.UntilStoreAnswers().Click(Claim).Restart(kill: true).UntilStoreAnswers();

        Assert.Equal(DiamondsIn(game.Get<EveryDayBonusSystem>().Config.InstantBonus), game.Has(Diamond));
        Assert.Equal(1, game.Get<EveryDayBonusSystem>().Data.SubscriptionCount.Value);
        Assert.True(Assert.Single(new StoreLedger(game.DataFolder).Entries).IsConfirmed);
    }

    private static int DiamondsIn(DayBonus bonus) =>
        bonus.ResourceAmounts.Where(reward => reward.Type == Diamond).Sum(reward => reward.Amount);

    private static TestGame ComeBack(TestGame game, int hours)
    {
        game.Clock.Advance(TimeSpan.FromHours(hours));
        return game.Restart(kill: true).UntilStoreAnswers().Run(1);
    }
}
