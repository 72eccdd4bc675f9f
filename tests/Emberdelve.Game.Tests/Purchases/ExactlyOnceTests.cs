using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Corvane.IAP;
using Corvane.IAP.Internal;
using Emberdelve.Advertising;
using Emberdelve.Dev.Payments;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Services;
using Emberdelve.Engine.Storage;
using Emberdelve.Engine.UI;
using Emberdelve.Game.Tests.Settings;
using Emberdelve.Harness;
using Emberdelve.Purchases;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Sandbox.Store;
using Emberdelve.Settings;
using Emberdelve.Wallet;
using static Corvane.IAP.ShopProductNames;
using Disk = System.Collections.Generic.Dictionary<string, string>;

namespace Emberdelve.Game.Tests.Purchases;

/// <summary>
/// Boots the game on every state that the disk passes through during a purchase, as a kill would leave it: as it was
/// left; with the save unreadable, or failing its check, so that the backup takes its place; and with the backup failing
/// too, so that the save is repaired. And again on every state that such a start passes through. While a payment is
/// pending, the save also holds a value of another kind beside its records, so that the backup takes its place but for
/// the payments; and the save reads not at all while the backup fails, so that the save is repaired from the backup,
/// payments and all.
/// </summary>
public sealed class ExactlyOnceTests
{
    private const string Backup = Preferences.FileName + ".bak";
    private const string AsLeft = "as left";
    private const string SaveUnreadable = "the save unreadable";
    private const string SaveFails = "the save failing its check";
    private const string BothFail = "both files failing it";
    private const string SaveOdd = "the save holding a value that is no text or number";
    private const string SaveUnreadableBackupFails = "the save unreadable, and the backup failing its check";

    private static readonly string[] DurableFiles =
    [
        Preferences.FileName,
        Backup,
        StoreLedger.FileName,
        ServiceSettings.FileName,
    ];

    private static readonly string[] Starts = [AsLeft, SaveUnreadable, SaveFails, BothFail];

    [Theory]
    [InlineData(BigGemsPack, false, false)]
    [InlineData(BigGemsPack, false, true)]
    [InlineData(BigGemsPack, true, false)]
    [InlineData(BigGemsPack, true, true)]
    [InlineData(StarterPack, false, false)]
    [InlineData(StarterPack, false, true)]
    [InlineData(StarterPack, true, false)]
    [InlineData(StarterPack, true, true)]
    [InlineData(NoAds, false, false)]
    [InlineData(NoAds, true, false)]
    [InlineData(BonusesSubscription, false, true)]
    public void What_is_paid_for_arrives_once_whenever_the_process_dies(
        ShopProductNames product,
        bool paysDirectly,
        bool inLevel
    )
    {
        using var server = new PaymentServer();
        var disks = RecordPurchase(product, paysDirectly ? server : null, inLevel, pay: true);

        Assert.True(disks.Count >= 2, "The disk should be seen both before and after the grant.");
        foreach (var (name, _, _, disk) in StartsOn(disks, Starts))
        {
            using var game = TestGame.Boot(disk).UntilStoreAnswers().Restart(kill: true).UntilStoreAnswers();
            Assert.True(Expected(product) == Goods(game), $"{product} after a start on {name}: {Goods(game)}");
            Assert.Equal(0, PaymentSaveHandler.GetPendingCount());
            Assert.All(new StoreLedger(game.DataFolder).Entries, order => Assert.True(order.IsConfirmed));
        }
    }

    /// <summary>
    /// From the press of the button until the page is open, and the service answering "pending" at every start. Only
    /// the backup is read when the save cannot be: it is renewed with the payment before the page opens.
    /// </summary>
    [Theory]
    [InlineData(BigGemsPack)]
    [InlineData(NoAds)]
    public void A_payment_that_is_pending_at_a_kill_arrives_once_when_it_is_paid_whichever_file_the_start_takes(
        ShopProductNames product
    )
    {
        using var server = new PaymentServer();
        var paid = false;
        server.Responder = request =>
            paid && request is { Method: "GET", Path: var path } && path.StartsWith("/v3/payments/")
                ? Succeeded(server.Desk.Answer(request))
                : server.Desk.Answer(request);
        var disks = RecordPurchase(product, server, inLevel: false, pay: false);

        Assert.Contains(disks, disk => disk[Backup].Contains(PendingPayment));
        foreach (var (start, kind, left, disk) in StartsOn(disks, [.. Starts, SaveOdd, SaveUnreadableBackupFails]))
        {
            paid = false;
            var read = kind is SaveUnreadable or SaveUnreadableBackupFails ? Backup : Preferences.FileName;
            var listed = left.GetValueOrDefault(read, "").Contains(PendingPayment);
            using var game = TestGame.Boot(disk).UntilStoreAnswers().Run(2);
            Assert.True(
                Goods(game) == Expected(null),
                $"{product} before it is paid, after a start on {start}: {Goods(game)}"
            );
            Assert.Equal(listed ? 1 : 0, PaymentSaveHandler.GetPendingCount());

            paid = true;
            game.Restart(kill: true).UntilStoreAnswers().Run(2);
            var expected = Expected(listed ? product : null);
            Assert.True(expected == Goods(game), $"{product} once it is paid, after a start on {start}: {Goods(game)}");
            Assert.Equal(0, PaymentSaveHandler.GetPendingCount());
        }
    }

    /// <summary>
    /// One byte that is no UTF-8, as a failing disk leaves it. In the payment's id in the save, read as a stand-in
    /// character, the id would be asked after until the service had never heard of it; the backup holds it whole. In a
    /// text of the backup, while the save does not read at all, what of the backup reads mends the save.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName, PendingPayment)]
    [InlineData(Backup, SavedSnapshot.ContentKey)]
    public void A_payment_arrives_once_whichever_file_holds_a_byte_that_is_no_text(string damagedFile, string key)
    {
        using var server = new PaymentServer();
        var polled = new ConcurrentQueue<string>();
        server.Responder = request =>
        {
            polled.Enqueue(request.Path);
            return request is { Method: "GET", Path: var path } && path.StartsWith("/v3/payments/")
                ? Succeeded(server.Desk.Answer(request))
                : server.Desk.Answer(request);
        };
        var disk = new Disk(
            RecordPurchase(NoAds, server, inLevel: false, pay: false)
                .Last(disk =>
                    disk[Preferences.FileName].Contains(PendingPayment) && disk[Backup].Contains(PendingPayment)
                )
        );
        if (damagedFile == Backup)
            disk[Preferences.FileName] = new string('#', 3072);
        var text = (string)JsonNode.Parse(disk[damagedFile])![key]!;
        var damaged = DamagedFile.WithByteThatIsNoText(disk[damagedFile], text, into: Math.Min(9, text.Length - 1));
        using var folder = new TemporaryFolder();
        foreach (var (name, file) in disk)
            File.WriteAllBytes(folder.File(name), name == damagedFile ? damaged : Encoding.UTF8.GetBytes(file));

        using var game = TestGame.Boot(new SimulationOptions { DataFolder = folder.Path }).UntilStoreAnswers().Run(2);
        game.Restart(kill: true).UntilStoreAnswers().Run(2);

        Assert.Equal(Expected(NoAds), Goods(game));
        Assert.Equal(0, PaymentSaveHandler.GetPendingCount());
        Assert.Equal(damaged, File.ReadAllBytes(folder.File(damagedFile + ".damaged-1")));
        Assert.DoesNotContain(polled, path => path.Contains("%EF%BF%BD"));
        foreach (var name in (string[])[Preferences.FileName, Backup])
            Assert.DoesNotContain("\uFFFD", File.ReadAllText(folder.File(name)));
    }

    /// <summary>
    /// A start that cannot read the save reads the backup alone, so a page that opened with the payment in the save
    /// alone could take money for goods that such a start never grants. The purchase fails instead, and leaves nothing
    /// to be asked after.
    /// </summary>
    [Theory]
    [InlineData("the backup cannot be written")]
    [InlineData("the records fail their check")]
    public void A_payment_that_the_backup_does_not_hold_is_never_offered(string obstacle)
    {
        using var server = new PaymentServer();
        var polled = new ConcurrentQueue<string>();
        server.Responder = request =>
        {
            if (request.Method == "GET")
                polled.Enqueue(request.Path);
            return server.Desk.Answer(request);
        };
        using var game = Customer.Boot(server.ServicesJson).OpenShop();
        var blocked = Directory.CreateDirectory(game.DataFile(Backup + ".tmp"));
        if (obstacle == "the records fail their check")
        {
            blocked.Delete();
            Preferences.SetString(GameState.Key, WithFailingGame(Preferences.GetString(GameState.Key)));
        }

        game.Order(BigGemsPack).Run(1);

        Assert.NotEmpty(game.TakeErrors());
        Assert.Empty(game.OpenedPages);
        Assert.False(game.Get<PurchasesService>().IsPurchaseInProgress);
        Assert.Equal(0, PaymentSaveHandler.GetPendingCount());
        if (blocked.Exists)
            blocked.Delete();
        game.Restart(kill: true).UntilStoreAnswers().Run(2);
        Assert.Equal(Expected(null), Goods(game));
        Assert.Equal(0, PaymentSaveHandler.GetPendingCount());
        Assert.Empty(polled);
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

    private const string PendingPayment = "yookassa_pending_0_payment";

    /// <summary>What the player has once the product has arrived; the player's own goods for null.</summary>
    private static (int Diamonds, int Skulls, int Subscriptions, bool HasAds) Expected(ShopProductNames? product) =>
        product switch
        {
            BigGemsPack => (750, 0, 0, true),
            StarterPack => (300, 300, 0, false),
            NoAds => (0, 0, 0, false),
            BonusesSubscription => (0, 0, 1, false),
            _ => (0, 0, 0, true),
        };

    private static (int Diamonds, int Skulls, int Subscriptions, bool HasAds) Goods(TestGame game) =>
        (
            game.Has(ResourceType.Diamond),
            game.Has(ResourceType.Skull),
            game.Get<EveryDayBonusSystem>().Data.SubscriptionCount.Value,
            HasAds(game)
        );

    /// <summary>The service's answer to a question about a payment, as if the player had paid it.</summary>
    private static ServerReply Succeeded(ServerReply reply)
    {
        var payment = JsonNode.Parse(reply.Body)!;
        payment["status"] = "succeeded";
        return reply with { Body = payment.ToJsonString() };
    }

    /// <summary>Each disk as each start finds it, and every state that such a start leaves on the way.</summary>
    /// <returns>Where each start is in the list, its kind, the disk as the kill left it, and as the start found it.</returns>
    private static List<(string Name, string Start, Disk Left, Disk Seen)> StartsOn(
        List<Disk> disks,
        string[] starts
    ) =>
        [
            .. disks.SelectMany(
                (left, moment) =>
                    starts.SelectMany(start =>
                        Started(Spoil(left, start))
                            .Select((seen, step) => ($"{moment} {start}, at {step}", start, left, seen))
                    )
            ),
        ];

    private static Disk Spoil(Disk disk, string start)
    {
        var spoilt = new Disk(disk);
        if (start == SaveUnreadable)
        {
            spoilt[Preferences.FileName] = disk[Preferences.FileName][..(disk[Preferences.FileName].Length / 2)];
            return spoilt;
        }
        if (start == SaveUnreadableBackupFails)
        {
            spoilt[Preferences.FileName] = new string('#', 3072);
            if (disk.TryGetValue(Backup, out var backup))
            {
                var values = JsonNode.Parse(backup)!;
                var progress = JsonNode.Parse((string)values[ProgressState.Key]!)!;
                progress["resourcesData"]!["diamond"]!["count"] = -5;
                values[ProgressState.Key] = progress.ToJsonString();
                spoilt[Backup] = values.ToJsonString();
            }
            return spoilt;
        }
        if (start == SaveOdd)
        {
            var odd = JsonNode.Parse(disk[Preferences.FileName])!;
            odd["Installed"] = true;
            spoilt[Preferences.FileName] = odd.ToJsonString();
            return spoilt;
        }

        foreach (var name in (string[])(start == BothFail ? [Preferences.FileName, Backup] : [Preferences.FileName]))
        {
            if (start == AsLeft || !disk.TryGetValue(name, out var file))
                continue;

            var values = JsonNode.Parse(file)!;
            values[GameState.Key] = WithFailingGame((string)values[GameState.Key]!);
            spoilt[name] = values.ToJsonString();
        }

        return spoilt;
    }

    /// <summary>The game record with a level that no player can have unlocked.</summary>
    private static string WithFailingGame(string record)
    {
        var game = JsonNode.Parse(record)!;
        game["levelProgressData"]!["<UnlockedLevelIndex>k__BackingField"] = -1;
        return game.ToJsonString();
    }

    private static List<Disk> Started(Disk disk)
    {
        using var game = TestGame.Boot(disk);
        var disks = Watch(game, [disk]);
        game.UntilStoreAnswers().Run(2);
        Application.Quit();
        return disks;
    }

    private static List<Disk> RecordPurchase(ShopProductNames product, PaymentServer? server, bool inLevel, bool pay)
    {
        using var game = Customer.Boot(server?.ServicesJson ?? "{}");

        // Mined in a level that is never won, so no purchase may carry it to the disk.
        if (inLevel)
            game.EnterLevel().Get<GameResourcesManager>().AddResource(ResourceType.Skull, 7);

        game.OpenShop();
        List<Disk> disks = pay ? [] : Watch(game, []);
        game.Order(product).Run(1);
        if (server is null)
            game.Click("checkout.confirm");
        else if (pay)
            server.Desk.Choose(game.OpenedPages.Single(), "pay");

        if (pay)
            disks = Watch(game, []);
        game.Run(2);
        Application.Quit();
        return disks;
    }

    /// <summary>Keeps every new state of the durable files from now on, as a kill would find it.</summary>
    private static List<Disk> Watch(TestGame game, List<Disk> disks)
    {
        Record();
        Preferences.Flushed += Record;
        game.Stepped += Record;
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
