/*
 * Checks what buying in the shop leaves behind: goods, ownership, offers, game speed and analytics
 * reports. A test boots a simulated game, clicks through the shop, and then asks the services and
 * the screen what the player has. Where the store's records are the subject, the test rewrites the
 * ledger file in the game's data folder and restarts, so that the next start meets the changed
 * file. The services JSON given at boot decides how the store behaves, or sends payments to a
 * local PaymentServer instead.
 */
using System.Text.Json.Nodes;
using Corvane.IAP;
using Emberdelve.Advertising;
using Emberdelve.Dev.Payments;
using Emberdelve.Dev.Playing;
using Emberdelve.Dev.Scripts;
using Emberdelve.GameTime;
using Emberdelve.Purchases;
using Emberdelve.Purchases.Buttons;
using Emberdelve.Purchases.Shop;
using Emberdelve.Sandbox.Store;
using static Corvane.IAP.ShopProductNames;
using static Emberdelve.Wallet.ResourceType;

namespace Emberdelve.Game.Tests.Purchases;

public sealed class PurchaseTests
{
    [Theory]
    [InlineData(SmallGemsPack, 100, true, false, "soft")]
    [InlineData(MediumGemsPack, 300, true, false, "soft")]
    [InlineData(BigGemsPack, 750, true, false, "soft")]
    [InlineData(HugeGemsPack, 1500, true, false, "soft")]
    [InlineData(PremiumGemsPack, 5000, true, false, "soft")]
    [InlineData(LegendaryGemsPack, 12000, true, false, "soft")]
    [InlineData(StarterPack, 300, false, false, "noads")]
    [InlineData(NoAds, 0, false, false, "noads")]
    [InlineData(Boost, 0, true, true, "hard")]
    [InlineData(BoostAndNoAds, 0, false, true, "hard")]
    [InlineData(BonusesSubscription, 0, false, false, "subscription")]
    public void Every_product_is_granted_and_kept(
        ShopProductNames product,
        int diamonds,
        bool hasAds,
        bool hasSpeed,
        string reportedAs
    )
    {
        // The save starts at level five with no diamonds and with ads on, so the expected values
        // are totals as well as gains: SmallGemsPack must give (100, true, false), and
        // BoostAndNoAds (0, false, true).
        using var game = Customer.Boot();

        game.OpenShop().Buy(product);
        AssertGranted();

        // The kill leaves only what had already reached the disk, so the second check fails if a
        // grant lived in memory alone, and also if the start grants it again.
        game.Restart(kill: true).UntilStoreAnswers();
        AssertGranted();
        // One report is expected after the restart too, so a start that finds the product already
        // granted must not report it as a new payment.
        Assert.Equal(reportedAs, Assert.Single(game.Reported("payment_succeed"))["inapp_type"]);

        void AssertGranted() =>
            Assert.Equal(
                (diamonds, hasAds, hasSpeed),
                (game.Has(Diamond), game.Get<AdsData>().IsActive, game.Get<DoubleTimeBooster>().IsActive)
            );
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_can_be_tried_again()
    {
        using var game = Customer.Boot();

        game.OpenShop().Order(SmallGemsPack).Click("checkout.cancel").Run(1);
        Assert.Equal(0, game.Has(Diamond));

        // Both purchases have to count, 100 and 100, so this also shows that a gem pack can be
        // bought repeatedly and that the cancelled order does not block its button.
        Assert.Equal(200, game.Buy(SmallGemsPack).Buy(SmallGemsPack).Has(Diamond));
    }

    [Fact]
    public void A_refund_brings_back_the_ads_and_the_offer_but_spares_what_is_not_on_sale()
    {
        // A number cast to the enum to act as a product that the save lists as purchased but the
        // store does not sell.
        const ShopProductNames Retired = (ShopProductNames)99;
        using var game = Customer.Boot(adjust: save =>
            save.Game.purchasesData.GooglePlayPurchasedProducts.Add(Retired)
        );
        game.OpenShop().Buy(NoAds);
        // Owning NoAds also withdraws the bundle that contains it, while Boost on its own stays on
        // offer.
        Assert.Equal(
            [false, false, true],
            new[] { NoAds, BoostAndNoAds, Boost }.Select(product => IsOffered(game, product))
        );

        // A list that reads well but holds no orders is how a refund looks to the next start.
        // Ownership of NoAds is then taken back, unlike with the unreadable ledgers of the next
        // test, where nothing may be.
        File.WriteAllText(game.DataFile(StoreLedger.FileName), "[]");
        game.Restart().OpenShop();

        Assert.True(game.Get<AdsData>().IsActive);
        Assert.True(IsOffered(game, NoAds));
        Assert.True(game.Get<PurchasesService>().ProductIsPurchased(Retired));
    }

    [Theory]
    [InlineData("cut short", "does not read as a list of purchases from line")]
    [InlineData("an object", "does not read as a list of purchases from line 1")]
    [InlineData("null", "holds null, not a list of purchases")]
    [InlineData("only unreadable entries", "holds no entry that can be read")]
    [InlineData(
        "an owned product's entry unreadable",
        "holds an entry that cannot be read of a product that may be owned"
    )]
    [InlineData(
        "an owned product's entry unreadable, and calling it consumable",
        "holds an entry that cannot be read of a product that may be owned"
    )]
    public void A_store_ledger_that_cannot_be_read_stops_the_store_and_takes_nothing_back(string damage, string said)
    {
        using var game = Customer.Boot().OpenShop().Buy(StarterPack);
        var ledger = DamageLedger(
            game,
            whole =>
            {
                // The x before the date makes the entry unreadable while its product can still be
                // told. Dropping the opening bracket lets the text be put behind another entry in
                // a new list.
                var unreadable = whole.Replace("\"purchasedAt\": \"", "\"purchasedAt\": \"x")[1..];
                // In the last two named cases GemsOrder comes first, so that one entry does read.
                // Without it the ledger would fall under "holds no entry that can be read" and the
                // check for owned products would not be reached.
                return damage switch
                {
                    "cut short" => whole[..(whole.Length / 2)],
                    "an object" => $$"""{ "entries": {{whole}} }""",
                    "only unreadable entries" => "[null]",
                    "an owned product's entry unreadable" => $"[{GemsOrder}, {unreadable}",
                    "an owned product's entry unreadable, and calling it consumable" =>
                        $"[{GemsOrder}, {unreadable.Replace("\"NonConsumable\"", "\"Consumable\"")}",
                    _ => "null",
                };
            }
        );

        game.Restart().OpenShop().Until("—");

        // The pack is still owned and the ads are still off, because a store that stays closed
        // gives no ground for taking anything back.
        Assert.Equal((true, false), (IsOwned(game, StarterPack), game.Get<AdsData>().IsActive));
        var error = Assert.Single(game.TakeErrors()).Message;
        Assert.Contains($"{game.DataFile(StoreLedger.FileName)} {said}", error);
        Assert.Contains("; the store stays closed, and the file is left as it is", error);
        Assert.DoesNotContain("LineNumber", error);
        // The same text as after the damage shows that the start did not write over the ledger,
        // which still holds what could be recovered.
        Assert.Equal(ledger, File.ReadAllText(game.DataFile(StoreLedger.FileName)));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{ "transactionId": "t", "storeId": "gold", "type": "Consumable", "purchasedAt": "2025-01-01" }""")]
    [InlineData(
        """{ "transactionId": "t", "storeId": "emberdelve.gems_small", "type": "Consumable", "purchasedAt": 1 }"""
    )]
    public void An_entry_of_the_store_ledger_that_cannot_be_read_is_skipped_and_kept(string entry)
    {
        using var game = Customer.Boot().OpenShop().Buy(StarterPack);
        // Puts the bad entry in front of the good one: the text without its opening bracket
        // follows the new entry and a comma.
        DamageLedger(game, whole => $"[{entry}, {whole[1..]}");

        // Buying something makes the store write its ledger again, which is when a skipped entry
        // could get lost.
        game.Restart().OpenShop().Buy(Boost);

        Assert.Equal((true, false), (IsOwned(game, StarterPack), game.Get<AdsData>().IsActive));
        var skipped = Assert.Single(game.Log, line => line.Message.StartsWith("[Sandbox]")).Message;
        Assert.StartsWith("[Sandbox] Entry 1 of the store's ledger is skipped", skipped);
        Assert.DoesNotContain("LineNumber", skipped);
        var kept = JsonNode.Parse(File.ReadAllText(game.DataFile(StoreLedger.FileName)))!.AsArray();
        // The unreadable entry, the starter pack and the boost. The first must come back with the
        // same JSON content, though its layout may differ.
        Assert.Equal(3, kept.Count);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(entry), kept[0]));
    }

    [Fact]
    public void A_ledger_entry_is_of_the_type_that_the_catalogue_gives_its_product_whatever_it_says()
    {
        using var game = Customer.Boot();
        // Nothing was bought in this game, so the 300 skulls can come only from this entry being
        // granted at the start. Ownership shows that its claim to be consumable was overruled.
        File.WriteAllText(
            game.DataFile(StoreLedger.FileName),
            """[{ "transactionId": "t", "storeId": "emberdelve.starter_pack", "type": "Consumable", "purchasedAt": "2025-01-01" }]"""
        );

        game.Restart().UntilStoreAnswers().Run(1);

        Assert.Equal((true, 300), (IsOwned(game, StarterPack), game.Has(Skull)));
        Assert.True(Assert.Single(new StoreLedger(game.DataFolder).Entries).IsConfirmed);
    }

    [Fact]
    public void What_a_write_of_the_ledger_cut_short_left_beside_it_is_removed_at_the_next_start()
    {
        using var game = Customer.Boot().OpenShop().Buy(StarterPack);
        var ledger = File.ReadAllText(game.DataFile(StoreLedger.FileName));
        // The real ledger stays whole and only the temporary file beside it is cut, so the start
        // must read the first and delete the second.
        File.WriteAllText(game.DataFile(StoreLedger.FileName + ".tmp"), ledger[..(ledger.Length / 2)]);

        game.Restart(kill: true).UntilStoreAnswers();

        Assert.True(IsOwned(game, StarterPack));
        Assert.False(File.Exists(game.DataFile(StoreLedger.FileName + ".tmp")));
    }

    [Fact]
    public void A_restore_on_a_new_save_brings_back_ownership_and_no_goods()
    {
        string ledger;
        // The block disposes of the first game before the second one boots, and only the ledger's
        // text passes between them.
        using (var first = Customer.Boot())
            ledger = File.ReadAllText(first.OpenShop().Buy(StarterPack).DataFile(StoreLedger.FileName));
        using var game = TestGame.Boot(
            new Dictionary<string, string>(Saves.AtLevel(5)) { [StoreLedger.FileName] = ledger }
        );

        // The kill right after the restore checks that the ownership was saved. The 300 diamonds
        // of the pack stay out, since a restore returns the lasting part alone.
        game.OpenShop().Browse("shop.restore").Click("shop.restore").Run(1).Restart(kill: true);

        Assert.True(game.Get<PurchasesService>().ProductIsPurchased(StarterPack));
        Assert.Equal((0, false), (game.Has(Diamond), game.Get<AdsData>().IsActive));
    }

    [Theory]
    [InlineData("silent", 1)]
    [InlineData("failing", 0)]
    public void Without_a_store_the_buttons_stay_off_and_the_game_goes_on(string store, int timeOuts)
    {
        using var game = Customer.Boot($$"""{ "sandbox": { "store": "{{store}}" } }""");

        game.OpenShop().Until("—");

        Assert.Null(Sight.FindPressable("BuyStarterPack"));
        // A silent store never answers and so runs into the time-out, while a failing one does
        // answer and reports none. Neither counts as an error in the log.
        Assert.Equal((timeOuts, 0), (game.Reported("iap_init_timeout").Count, game.TakeErrors().Count));
        game.Click("Close").Click("Play").RunUntil(() => SceneDirector.Current.Name == "LevelContainer").Run(3);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_script_plays_a_store_outage_from_the_shop_to_the_mine()
    {
        using var game = Customer.Boot("""{ "sandbox": { "store": "failing" } }""");

        new ScriptRunner(game, TextWriter.Null).Run(["click Shop", "until —", "click Close", "autoplay"]);

        Assert.Equal(
            PurchasesService.PurchasesInitializationStatus.Failed,
            game.Get<PurchasesService>().InitializationStatus
        );
    }

    // A machine that manages one frame a second: game time gets a tenth of a second of each, so the store's own four
    // seconds take forty frames, and the fifteen real seconds run out first. The game goes on without the store, and
    // takes it when it comes.
    [Theory]
    [InlineData("normal", 12, false, null)]
    [InlineData("normal", 60, true, "success")]
    [InlineData("silent", 60, true, null)]
    public void A_store_late_on_a_slow_machine_is_given_up_at_fifteen_real_seconds_and_taken_when_it_comes(
        string store,
        int frames,
        bool timedOut,
        string? late
    )
    {
        using var game = Customer.Boot($$"""{ "sandbox": { "store": "{{store}}" } }""");

        // Twelve frames are 12 real seconds and 1.2 of game time, too few for the time-out or the
        // answer. Sixty are 60 real seconds and 6 of game time, so the time-out comes first and a
        // normal store still answers later.
        game.Step(frames, seconds: 1);

        var purchases = game.Get<PurchasesService>();
        Assert.Equal(
            (timedOut, timedOut ? 1 : 0),
            (purchases.InitializationTimedOut, game.Reported("iap_init_timeout").Count)
        );
        // Null stands for no late report, and SingleOrDefault throws if there is more than one.
        Assert.Equal(late, game.Reported("iap_init_late").SingleOrDefault()?["result"]);
        Assert.Equal(
            late == "success",
            purchases.InitializationStatus == PurchasesService.PurchasesInitializationStatus.Success
        );
    }

    [Fact]
    public void An_unanswered_payment_frees_its_button_and_still_arrives_late()
    {
        using var server = new PaymentServer();
        using var game = Customer.Boot(server.ServicesJson);
        game.OpenShop().Order(BigGemsPack);

        // The 20 seconds without focus must not count towards the wait: after 14 more the button
        // is still off, and 2 later it is back. Had they counted, it would have been free on
        // return.
        Application.SetFocus(false);
        game.Run(20);
        Application.SetFocus(true);
        game.Run(14);
        Assert.Null(Sight.FindPressable("BuyBigGemsPack"));
        game.Run(2);
        Assert.NotNull(Sight.FindPressable("BuyBigGemsPack"));
        // Paid only after the button was given back, so the goods have to arrive without a
        // purchase that is still being waited for.
        server.Desk.Choose(game.OpenedPages.Single(), "pay");

        Assert.Equal(750, game.Run(2).Has(Diamond));
        Assert.Equal("20", Assert.Single(game.Reported("payment_no_result"))["away_s"]);
        Assert.Equal("success", Assert.Single(game.Reported("payment_late_result"))["result"]);
    }

    [Fact]
    public void Double_speed_bought_in_a_level_waits_for_the_shop_to_close()
    {
        using var game = Customer.Boot().EnterLevel();

        game.OpenShop().Buy(Boost);
        // The open shop holds the level still, so the speed just bought may only take effect once
        // it closes. The button then switches between 2 and 1.
        Assert.Equal(0, Time.Scale);
        game.Click("Close");
        Assert.Equal(2, Time.Scale);
        game.Click("Speed");
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void The_speed_button_is_free_on_the_second_level_and_an_offer_afterwards(int level, float scaleAfterPress)
    {
        using var game = TestGame.Boot(Saves.AtLevel(level)).EnterLevel();

        game.Click("Speed");
        Assert.Equal(scaleAfterPress, Time.Scale);

        // A scale of 0 means that the press opened the offer and paused the level. Buying from it
        // must end at the same double speed that the second level gives for free.
        if (scaleAfterPress == 0)
            game.Click("BuyBoost").Click("checkout.confirm").Run(1);
        Assert.Equal(2, Time.Scale);
        Assert.False(Sight.Sees("BuyBoost"));
    }

    /// <summary>
    /// An entry that reads well, for the damaged ledgers that need one beside the unreadable entry.
    /// </summary>
    private const string GemsOrder =
        """{ "transactionId": "t", "storeId": "emberdelve.gems_small", "type": "Consumable", "purchasedAt": "2025-01-01" }""";

    /// <returns>The damaged text, which is now the ledger.</returns>
    private static string DamageLedger(TestGame game, Func<string, string> damage)
    {
        // Changes the file under a game that is still running, so callers restart it afterwards to
        // have the new text read.
        var text = damage(File.ReadAllText(game.DataFile(StoreLedger.FileName)));
        File.WriteAllText(game.DataFile(StoreLedger.FileName), text);
        return text;
    }

    private static bool IsOwned(TestGame game, ShopProductNames product) =>
        game.Get<PurchasesService>().ProductIsPurchased(product);

    /// <summary>
    /// Single throws unless the screen holds exactly one button for the product. A withdrawn offer
    /// must therefore remain in the tree without running, which is what gives false here.
    /// </summary>
    private static bool IsOffered(TestGame game, ShopProductNames product) =>
        game.Get<PurchasesScreen>()
            .Node.FindAllInChildren<BasePurchaseButton>()
            .Single(button => button.ProductName == product)
            .IsRunning;
}
