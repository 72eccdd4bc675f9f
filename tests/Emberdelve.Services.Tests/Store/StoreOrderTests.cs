/*
 * Buys through the shop API and checks what gets reported, in what order, and what is owned or
 * pending after a restart. Most tests drive a Shopper: Buy opens a purchase, Answer or a click on
 * its engine settles it, and Restart begins the next session. Heard gathers the messages across
 * restarts, so an order handed out twice would show as an extra entry. The segment test works on a
 * StoreProduct directly instead.
 */
using Corvane.IAP;
using Corvane.IAP.Billing;
using Emberdelve.Engine.Storage;
using static Corvane.IAP.ShopProductNames;

namespace Emberdelve.Services.Tests.Store;

public sealed class StoreOrderTests
{
    private const string Confirm = "checkout.confirm";

    [Fact]
    public void A_lasting_product_is_reported_once_and_stays_owned()
    {
        using var shopper = new Shopper();
        Assert.Equal("$3.99", API.GetLocalizedPriceString(NoAds));

        shopper.Buy(NoAds).Answer("checkout.cancel");
        Assert.False(API.IsActive(NoAds));
        shopper.Buy(NoAds).Answer(Confirm);
        shopper.Restart();

        // Heard holds two entries even after the restart, so a finished purchase is owned again
        // without being announced again.
        Assert.True(API.IsActive(NoAds));
        Assert.Equal(["failed NoAds", "bought NoAds"], shopper.Heard);
    }

    [Fact]
    public void A_paid_order_stays_pending_until_somebody_takes_it()
    {
        using var shopper = new Shopper { TakesUnclaimedOrders = false };
        shopper.Buy(BigGemsPack).Engine.Click(Confirm);

        shopper.Restart();
        // Nothing was heard at the purchase or after the restart, so the paid order has reached
        // nobody yet.
        Assert.Empty(shopper.Heard);

        shopper.TakesUnclaimedOrders = true;
        shopper.Restart();
        // The first restart hands the order over. The second would do so again if it were still
        // pending.
        shopper.Restart();
        Assert.Equal(["unclaimed BigGemsPack"], shopper.Heard);
    }

    [Fact]
    public void An_order_whose_grant_fails_stays_pending_and_holds_up_no_other()
    {
        using var shopper = new Shopper { TakesUnclaimedOrders = false };
        shopper.Buy(BigGemsPack).Engine.Click(Confirm);
        shopper.Restart();
        shopper.Buy(NoAds).Engine.Click(Confirm);

        (shopper.TakesUnclaimedOrders, shopper.FailsToGrant) = (true, BigGemsPack);
        // Two orders are pending now. The grant of BigGemsPack fails, yet NoAds must still arrive
        // in the same session.
        shopper.Restart();
        Assert.Equal(["unclaimed NoAds"], shopper.Heard);
        Assert.Single(shopper.Engine.TakeErrors());
        Assert.True(API.IsInitialized);

        shopper.FailsToGrant = null;
        shopper.Restart();
        shopper.Restart();
        Assert.Equal(["unclaimed NoAds", "unclaimed BigGemsPack"], shopper.Heard);
    }

    [Fact]
    public void An_order_is_not_confirmed_while_the_disk_refuses_its_grant()
    {
        using var shopper = new Shopper();
        // A folder under the name of the temporary file keeps a file from being written there, so
        // saving the preferences fails.
        var obstacle = Directory.CreateDirectory(shopper.Engine.DataFile(Preferences.FileName + ".tmp"));
        // This callback adds nothing to Heard, so the one entry expected below can come only from
        // the redelivery after the restart.
        API.BuyProduct(SmallGemsPack, (_, _, _) => Preferences.SetInt("gems", 100));
        shopper.Answer(Confirm);
        Assert.NotEmpty(shopper.Engine.TakeErrors());

        obstacle.Delete();
        shopper.Restart();

        Assert.Equal(["unclaimed SmallGemsPack"], shopper.Heard);
    }

    [Fact]
    public void A_restore_and_an_open_purchase_each_get_their_own_results()
    {
        using var shopper = new Shopper();
        shopper.Buy(Boost).Answer(Confirm);

        shopper.Buy(SmallGemsPack);
        API.RestorePurchases(
            (_, _, product) => shopper.Heard.Add($"restored {product?.productName}"),
            () => shopper.Heard.Add("done")
        );
        // The purchase of SmallGemsPack is still open here, so the restore finishes between its
        // start and its answer.
        shopper.Engine.Run(1);
        shopper.Answer(Confirm);

        Assert.Equal(["bought Boost", "done", "restored Boost", "bought SmallGemsPack"], shopper.Heard);
    }

    [Fact]
    public void A_subscription_runs_for_thirty_days()
    {
        using var shopper = new Shopper();
        Assert.Equal(TriStateAnswer.False, API.IsSubscribed(BonusesSubscription));
        shopper.Buy(BonusesSubscription).Answer(Confirm);

        shopper.Engine.Clock.Advance(TimeSpan.FromDays(29));
        shopper.Restart();
        Assert.Equal(TriStateAnswer.True, API.IsSubscribed(BonusesSubscription));
        Assert.Equal(API.GetPurchaseDate(BonusesSubscription).AddDays(30), API.GetExpireDate(BonusesSubscription));

        API.AddOnEntitlementsUpdatedCallback(product => shopper.Heard.Add($"active {product.IsActive()}"));
        // 29 + 1 = 30 days, the exact expiry. The callback reports it while the engine runs, with
        // no restart.
        shopper.Engine.Clock.Advance(TimeSpan.FromDays(1));
        shopper.Engine.Run(3);
        Assert.Equal(["bought BonusesSubscription", "active False"], shopper.Heard);
    }

    [Fact]
    public void A_store_that_cannot_be_reached_says_so_and_sells_nothing()
    {
        using var shopper = new Shopper("""{ "sandbox": { "store": "failing" } }""");

        shopper.Buy(NoAds);

        Assert.False(API.IsInitialized);
        Assert.Equal([IAPOperationStatus.Fail], shopper.Initializations);
        Assert.Equal(["failed NoAds"], shopper.Heard);
    }

    [Fact]
    public void A_segmented_product_keeps_its_price_point_and_is_owned_through_any()
    {
        using var engine = TestEngine.Boot();
        var product = new StoreProduct
        {
            productName = "Offer",
            isSegmented = true,
            segments =
            [
                new() { idGooglePlay = "dear", price = 9 },
                new()
                {
                    idGooglePlay = "cheap",
                    price = 5,
                    active = true,
                    receipt = "paid",
                },
            ],
        };

        // The argument is a price, not a position: 5 finds the second segment, whose index 1 is
        // saved.
        product.SetSegment(5);
        Assert.Equal((1, "cheap", 5d), (Save.GetInt("Offer_segment"), product.GetStoreID(), product.price));

        // No segment costs 0, so the first one is taken, at 9. The receipt sits on the cheap
        // segment, yet the product still counts as owned.
        product.SetSegment(0);
        Assert.Equal((true, "paid", 9d), (product.IsActive(), product.receipt, product.price));
    }
}
