using Corvane.IAP;
using Corvane.IAP.Internal;
using Emberdelve.Advertising;
using Emberdelve.Dev.Payments;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Services;
using Emberdelve.Engine.Storage;
using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Sandbox.Store;
using Emberdelve.Wallet;
using static Corvane.IAP.ShopProductNames;
using Disk = System.Collections.Generic.Dictionary<string, string>;

namespace Emberdelve.Game.Tests.Purchases;

/// <summary>Boots the game on every state that the disk passes through during a purchase, as a kill would leave it.</summary>
public sealed class ExactlyOnceTests
{
    private static readonly string[] DurableFiles =
    [
        Preferences.FileName,
        StoreLedger.FileName,
        ServiceSettings.FileName,
    ];

    [Theory]
    [InlineData(BigGemsPack, false, false)]
    [InlineData(BigGemsPack, false, true)]
    [InlineData(BigGemsPack, true, false)]
    [InlineData(BigGemsPack, true, true)]
    [InlineData(StarterPack, false, false)]
    [InlineData(StarterPack, false, true)]
    [InlineData(StarterPack, true, false)]
    [InlineData(StarterPack, true, true)]
    [InlineData(BonusesSubscription, false, true)]
    public void What_is_paid_for_arrives_once_whenever_the_process_dies(
        ShopProductNames product,
        bool paysDirectly,
        bool inLevel
    )
    {
        using var server = new PaymentServer();
        (int Diamonds, int Skulls, int Subscriptions, bool HasAds) expected = product switch
        {
            BigGemsPack => (750, 0, 0, true),
            StarterPack => (300, 300, 0, false),
            _ => (0, 0, 1, false),
        };

        var disks = RecordPurchase(product, paysDirectly ? server : null, inLevel);

        Assert.True(disks.Count >= 2, "The disk should be seen both before and after the grant.");
        foreach (var disk in disks)
        {
            using var game = TestGame.Boot(disk).UntilStoreAnswers().Restart(kill: true).UntilStoreAnswers();
            var subscriptions = game.Get<EveryDayBonusSystem>().Data.SubscriptionCount.Value;
            Assert.Equal(
                expected,
                (
                    game.Has(ResourceType.Diamond),
                    game.Has(ResourceType.Skull),
                    subscriptions,
                    game.Get<AdsData>().IsActive
                )
            );
            Assert.Equal(0, PaymentSaveHandler.GetPendingCount());
            Assert.All(new StoreLedger(game.DataFolder).Entries, order => Assert.True(order.IsConfirmed));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_payment_arrives_once_however_many_scenes_later_it_is_made(int sceneChanges)
    {
        using var server = new PaymentServer();
        using var game = Customer.Boot(server.ServicesJson);
        List<Action> journey = [() => game.Click("Close").EnterLevel(), () => game.LeaveLevel()];
        journey.Insert(
            sceneChanges,
            () =>
            {
                server.Desk.Choose(game.OpenedPages.Single(), "pay");
                game.Run(2);
            }
        );
        game.OpenShop().Order(BigGemsPack).Run(1);

        journey.ForEach(step => step());

        Assert.Equal(750, game.Has(ResourceType.Diamond));
        Assert.Equal(750, game.Restart(kill: true).UntilStoreAnswers().Has(ResourceType.Diamond));
    }

    [Fact]
    public void A_payment_that_a_newer_one_replaced_arrives_at_the_next_start()
    {
        using var server = new PaymentServer();
        using var game = Customer.Boot(server.ServicesJson);
        game.OpenShop().Order(BigGemsPack).Run(1).Order(SmallGemsPack).Run(1);

        foreach (var page in game.OpenedPages)
            server.Desk.Choose(page, "pay");

        Assert.Equal(100, game.Run(2).Has(ResourceType.Diamond));
        Assert.Equal(850, game.Restart().UntilStoreAnswers().Restart().UntilStoreAnswers().Has(ResourceType.Diamond));
    }

    [Fact]
    public void A_grant_that_fails_halfway_keeps_nothing_and_arrives_whole_at_the_next_start()
    {
        using var game = Customer.Boot();
        FailSkullGains(game);

        game.OpenShop().Buy(StarterPack);
        Assert.Single(game.TakeErrors());
        Assert.Equal((0, 0, true), (game.Has(ResourceType.Redstone), game.Has(ResourceType.Skull), HasAds(game)));
        Assert.False(Assert.Single(new StoreLedger(game.DataFolder).Entries).IsConfirmed);

        for (var run = 0; run < 2; run++)
        {
            game.Restart(kill: true).UntilStoreAnswers();
            Assert.Equal((1000, 300, 300, false), StarterPackGoods(game));
        }

        Assert.True(Assert.Single(new StoreLedger(game.DataFolder).Entries).IsConfirmed);
    }

    [Fact]
    public void The_counters_and_the_ads_show_what_a_failed_grant_took_back()
    {
        using var game = Customer.Boot().EnterLevel();
        FailSkullGains(game);
        Assert.True(Sight.Sees("Banner"));

        game.OpenShop().Buy(StarterPack).Run(3);

        Assert.Single(game.TakeErrors());
        Assert.Equal(["0/1k"], Shown("RedstoneCounter"));
        Assert.Equal(["0"], Shown("SkullCounter"));
        Assert.True(Sight.Sees("Banner"));
    }

    [Fact]
    public void A_direct_payment_whose_grant_fails_when_it_is_replayed_arrives_whole_at_the_next_start()
    {
        using var server = new PaymentServer();
        using var game = Customer.Boot(server.ServicesJson);
        game.OpenShop().Order(StarterPack).Run(1);
        server.Desk.Choose(game.OpenedPages.Single(), "pay");

        FailSkullGains(game.Restart(kill: true));
        game.UntilStoreAnswers().Run(2);
        Assert.Single(game.TakeErrors());
        Assert.Equal((0, 0), (game.Has(ResourceType.Redstone), game.Has(ResourceType.Skull)));
        Assert.Equal(1, PaymentSaveHandler.GetPendingCount());

        game.Restart(kill: true).UntilStoreAnswers().Run(2);
        Assert.Equal((1000, 300, 300, false), StarterPackGoods(game));
        Assert.Equal(0, PaymentSaveHandler.GetPendingCount());
    }

    private static void FailSkullGains(TestGame game) =>
        game.Get<GameResourcesManager>().onPersistentGain += (type, _) =>
        {
            if (type == ResourceType.Skull)
                throw new InvalidOperationException("The skulls cannot be counted");
        };

    private static (int Redstone, int Skulls, int Diamonds, bool HasAds) StarterPackGoods(TestGame game) =>
        (game.Has(ResourceType.Redstone), game.Has(ResourceType.Skull), game.Has(ResourceType.Diamond), HasAds(game));

    private static bool HasAds(TestGame game) => game.Get<AdsData>().IsActive;

    /// <summary>What every counter of that name shows.</summary>
    private static string[] Shown(string counter) =>
        [.. Sight.FindAll(counter).Select(seen => seen.Widget.FindInChildren<Label>()?.Text ?? "").Distinct()];

    private static List<Disk> RecordPurchase(ShopProductNames product, PaymentServer? server, bool inLevel)
    {
        using var game = Customer.Boot(server?.ServicesJson ?? "{}");

        // Mined in a level that is never won, so no purchase may carry it to the disk.
        if (inLevel)
            game.EnterLevel().Get<GameResourcesManager>().AddResource(ResourceType.Skull, 7);

        game.OpenShop().Order(product).Run(1);
        if (server is null)
            game.Click("checkout.confirm");
        else
            server.Desk.Choose(game.OpenedPages.Single(), "pay");

        List<Disk> disks = [];
        Record();
        Preferences.Flushed += Record;
        game.Stepped += Record;
        game.Run(2);
        Application.Quit();
        return disks;

        void Record()
        {
            var disk = DurableFiles
                .Where(name => File.Exists(game.DataFile(name)))
                .ToDictionary(name => name, name => File.ReadAllText(game.DataFile(name)));
            if (disks.Count == 0 || !disks[^1].SequenceEqual(disk))
                disks.Add(disk);
        }
    }
}
