/*
 * PaymentServer plays the payment service: its Desk gives the regular answers, and a test swaps
 * Responder to disturb them. Shopper plays the game and writes each outcome into Heard. A purchase
 * usually goes from Buy, which creates a payment and opens its page, to Choose, which settles that
 * page at the desk, and on to Run, which gives the client time to poll. AssertOutcome then
 * restarts the game to show that nothing is granted twice or left pending. A test that disturbs
 * polling has to restore the desk's answers before a payment can get through.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Corvane.IAP;
using Corvane.IAP.Internal;
using Corvane.Yookassa;
using Emberdelve.Dev.Payments;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Storage;
using static Corvane.IAP.ShopProductNames;

namespace Emberdelve.Services.Tests.Store;

/// <summary>Direct payments over real loopback HTTP: whatever goes wrong, what is paid arrives once, and nothing else does.</summary>
public sealed class DirectPaymentTests : IDisposable
{
    /// <summary>Longer than any request's time-out.</summary>
    private const float LongWait = 110;

    private readonly PaymentServer _server = new();
    private readonly Shopper _shopper;

    /// <summary>
    /// The shopper boots with the server's address and credentials, so it is created here, after
    /// the field initialiser has started the server.
    /// </summary>
    public DirectPaymentTests() => _shopper = new Shopper(_server.ServicesJson);

    public void Dispose()
    {
        _server.Dispose();
        _shopper.Dispose();
    }

    /// <summary>
    /// The cases cover an error, silence, text that is no payment, a missing page address, page
    /// addresses that are not https, and an id of two dots, which would climb in a URL path.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(0, "no answer at all")]
    [InlineData(200, "<html>junk")]
    [InlineData(200, "[1]")]
    [InlineData(200, """{"id":"a"}""")]
    [InlineData(200, """{"id":"a","confirmation":{"confirmation_url":"file:///etc/passwd"}}""")]
    [InlineData(200, """{"id":"a","confirmation":{"confirmation_url":"http://pay.example/"}}""")]
    [InlineData(200, """{"id":"..","confirmation":{"confirmation_url":"https://pay.example/"}}""")]
    public void A_payment_that_cannot_be_created_fails_and_leaves_an_older_one_running(int status, string body)
    {
        // Bought before the disturbance, so this payment exists and only the second creation
        // fails.
        _shopper.Buy(NoAds);
        Disturb("POST", status, body);
        // A silent server is noticed only when the request times out, hence the long wait.
        _shopper.Buy(BigGemsPack).Engine.RunUntil(() => _shopper.Heard.Count > 0, LongWait);
        // The one page belongs to NoAds. The failed purchase opened none.
        Assert.Single(_shopper.Engine.OpenedPages);

        Choose("pay").Run(2);

        AssertOutcome("failed BigGemsPack", "bought NoAds");
        Assert.True(API.IsActive(NoAds));
    }

    /// <summary>
    /// In the 503 case the body claims success, but the status code decides and nothing may be
    /// granted. In the last case the body holds real line breaks, while the verbatim string expects
    /// them written out as backslash sequences, with the body cut short.
    /// </summary>
    [Theory]
    [InlineData(
        503,
        """{"status":"succeeded"}""",
        """request failed (503 Service Unavailable), body: {"status":"succeeded"}"""
    )]
    [InlineData(0, "no answer at all", "request failed (0 Request timeout), body: ")]
    [InlineData(200, "<html>junk", "the answer is not a payment, body: <html>junk")]
    [InlineData(
        200,
        """{"status":["succeeded"]}""",
        """the answer is not a payment ('status' does not read), body: {"status":["succeeded"]}"""
    )]
    [InlineData(
        414,
        "<html>\r\n<head><title>414 Request-URI Too Large</title></head>\n<body>\u2028</body>\n</html>\n",
        @"request failed (414 Request-Uri Too Long), body: <html>\r\n<head>"
    )]
    public void A_poll_outlasts_a_troubled_service(int status, string body, string said)
    {
        // Only status requests are disturbed, so the payment itself is created and its page opens.
        Disturb("GET", status, body);
        _shopper.Buy(BigGemsPack).Engine.Run(20);
        Assert.Empty(_shopper.Heard);
        var attempt = Assert.Single(_shopper.Engine.Log, line => line.Message.Contains("status attempt 1:"));
        Assert.Contains($"status attempt 1: {said}", attempt.Message);
        Assert.DoesNotContain("..", attempt.Message);
        // No body from the server may break a log entry into several lines, whether by a newline,
        // a carriage return or a Unicode line separator.
        Assert.All(_shopper.Engine.Log, line => Assert.Single($"{line}".Split(['\n', '\r', '\u2028'])));

        _server.Responder = _server.Desk.Answer;
        Choose("pay").Run(20);

        AssertOutcome("bought BigGemsPack");
    }

    [Theory]
    [InlineData("POST", 302, "failed BigGemsPack")]
    [InlineData("POST", 307, "failed BigGemsPack")]
    [InlineData("GET", 302, "bought BigGemsPack")]
    [InlineData("GET", 308, "bought BigGemsPack")]
    public void A_redirect_is_never_followed_and_fails_the_request_that_got_it(string method, int status, string heard)
    {
        // Filled by the second server's handler, which may run on another thread than the test.
        var reachedElsewhere = new ConcurrentQueue<ServerRequest>();
        using var elsewhere = new PaymentServer();
        elsewhere.Responder = request =>
        {
            reachedElsewhere.Enqueue(request);
            return elsewhere.Desk.Answer(request);
        };
        // Only the method under test is redirected, to the same path on the second server, which
        // would answer properly if it were asked.
        _server.Responder = request =>
            request.Method == method
                ? new ServerReply(status, "{}", Location: elsewhere.Address + request.Path)
                : _server.Desk.Answer(request);

        _shopper.Buy(BigGemsPack).Engine.Run(5);
        var warnings = _shopper.Engine.Log.Count(entry => entry.Message.Contains("redirect"));
        // A redirected creation is logged once. A redirected poll leaves no entry with that word.
        Assert.Equal(method == "POST" ? 1 : 0, warnings);
        _server.Responder = _server.Desk.Answer;
        // A failed creation opens no page, so only the polling cases have something to pay.
        if (_shopper.Engine.OpenedPages.Count > 0)
            Choose("pay").Run(2);

        AssertOutcome(heard);
        Assert.Empty(reachedElsewhere);
    }

    /// <summary>
    /// The purchase's own callback lives only as long as its process. Without a restart it reports
    /// the outcome, after one a paid purchase arrives as a replay, and a cancelled one arrives as
    /// nothing at all.
    /// </summary>
    [Theory]
    [InlineData("pay", 0, "bought BigGemsPack")]
    [InlineData("cancel", 0, "failed BigGemsPack")]
    [InlineData("pay", 1, "replayed BigGemsPack")]
    [InlineData("pay", 3, "replayed BigGemsPack")]
    [InlineData("cancel", 2)]
    public void A_payment_is_followed_across_restarts_until_it_is_settled(
        string choice,
        int restarts,
        params string[] heard
    )
    {
        _shopper.Buy(BigGemsPack);
        for (var i = 0; i < restarts; i++)
            _shopper.Restart();

        Choose(choice).Run(2);

        AssertOutcome(heard);
    }

    [Fact]
    public void A_saved_count_that_runs_past_the_payments_listed_counts_only_those()
    {
        _shopper.Buy(BigGemsPack);
        Preferences.SetInt("yookassa_pending_count", int.MaxValue);
        // The restart kills the process, so the changed count has to be on disk before it.
        Preferences.Flush();

        // Trusting the saved number would mean walking through about two billion entries.
        Assert.Equal(1, PaymentSaveHandler.GetPendingCount());
        _shopper.Restart();
        Choose("pay").Run(2);

        AssertOutcome("replayed BigGemsPack");
    }

    [Fact]
    public void A_payment_listed_after_one_whose_id_is_gone_is_still_replayed()
    {
        _shopper.Buy(SmallGemsPack).Buy(BigGemsPack);
        // The first entry loses its id while the second stays listed behind the gap, and the
        // search must not end there.
        Preferences.DeleteKey("yookassa_pending_0_payment");
        Preferences.Flush();

        _shopper.Restart();
        Choose("pay", page: 1).Run(2);
        _shopper.Restart();
        _shopper.Restart();

        // Two further restarts have passed, so a payment replayed more than once would show here.
        Assert.Equal(["replayed BigGemsPack"], _shopper.Heard);
    }

    [Fact]
    public void Overlapping_checks_grant_an_abandoned_payment_and_a_live_one_once_each()
    {
        // The second purchase leaves the first one without a waiting buyer. That one is granted as
        // a replay, while the live one still reaches its own callback.
        _shopper.Buy(SmallGemsPack).Buy(BigGemsPack);
        Choose("pay", page: 0);
        Choose("pay", page: 1);

        // The checks start one after another without any time between them, so they all find the
        // same two payments pending.
        for (var i = 0; i < 3; i++)
            API.RestoreYookassaPendingPayments(product => _shopper.Heard.Add($"replayed {product.productName}"));
        _shopper.Engine.Run(2);

        AssertOutcome("replayed SmallGemsPack", "bought BigGemsPack");
    }

    [Fact]
    public void A_payment_that_the_disk_refuses_to_remember_is_never_offered()
    {
        // A directory with the name of the temporary file makes every write of the preferences
        // fail.
        var obstacle = Directory.CreateDirectory(_shopper.Engine.DataFile(Preferences.FileName + ".tmp"));

        _shopper.Buy(BigGemsPack);

        // A page opened now could be paid and then forgotten after a restart, so the purchase has
        // to fail first.
        Assert.Empty(_shopper.Engine.OpenedPages);
        Assert.NotEmpty(_shopper.Engine.TakeErrors());
        // Removed before the restarts in AssertOutcome, so that preferences can be written again.
        obstacle.Delete();
        AssertOutcome("failed BigGemsPack");
    }

    [Fact]
    public void A_subscription_paid_directly_runs_for_a_year_and_survives_an_unreadable_date()
    {
        var catalogue = Assets.Get<IAPData>();
        // This changes the loaded asset itself, so the finally block sets it back for whoever
        // reads it next.
        catalogue.useYookassaForSubscription = true;
        try
        {
            _shopper.Buy(BonusesSubscription);
            Choose("pay").Run(2);
            // The stored date becomes unreadable before the restarts, and the subscription must
            // still run for about a year from now.
            Save.SetString("BonusesSubscription_yookassa_date", "last Tuesday");

            AssertOutcome("bought BonusesSubscription");
            Assert.Equal(Time.UtcNow.AddYears(1), API.GetExpireDate(BonusesSubscription), TimeSpan.FromMinutes(1));
        }
        finally
        {
            catalogue.useYookassaForSubscription = false;
        }
    }

    [Fact]
    public void A_hostile_id_stays_one_segment_of_the_path()
    {
        var paths = new List<string>();
        _server.Responder = request =>
        {
            paths.Add(request.Path);
            // Put into a path unescaped, this id would leave the payments folder and start a query
            // and a fragment.
            return new ServerReply(200, """{"id":"../refunds?x=#","status":"canceled","confirmation":{}}""");
        };

        _shopper.Buy(BigGemsPack);

        // The slash, question mark, equals sign and hash are escaped, so the whole id stays behind
        // the last slash. A cancelled payment is asked about just once.
        Assert.Equal(["/v3/payments", "/v3/payments/..%2Frefunds%3Fx%3D%23"], paths);
    }

    [Fact]
    public void The_service_is_sent_the_price_a_receipt_and_as_much_metadata_as_it_takes()
    {
        JsonNode? sent = null;
        _server.Responder = request =>
        {
            // Only the first body is kept, which is the creation. Later polls do not overwrite it.
            sent ??= JsonNode.Parse(request.Body);
            return _server.Desk.Answer(request);
        };
        // Twenty entries with keys of 34 down to 15 characters, and values of 600.
        Payment.MetadataProvider = () =>
            Enumerable.Range(15, 20).Reverse().ToDictionary(n => new string('k', n), _ => new string('v', 600));

        _shopper.Buy(BigGemsPack);

        Assert.Equal("""{"value":"449","currency":"RUB"}""", sent?["amount"]?.ToJsonString());
        Assert.Equal("Sack: A sack of diamonds", (string?)sent?["receipt"]?["items"]?[0]?["description"]);
        // Keys over 32 characters are dropped, and the first 16 of the rest are kept, with lengths
        // 32 down to 17. Values are cut to 512.
        Assert.Equal(Enumerable.Range(17, 16).Reverse(), sent?["metadata"]?.AsObject().Select(pair => pair.Key.Length));
        Assert.Equal(512, ((string?)sent?["metadata"]?[0])?.Length);
        Assert.Single(_shopper.Engine.TakeErrors());
    }

    [Fact]
    public void Wrong_credentials_buy_nothing_and_the_subscription_never_goes_this_way()
    {
        // The wrong key makes the request fail, which the callback hears as false.
        Payment.MakeRequest(PaymentServer.ShopId, "wrong", "", 1, "Test", paid => _shopper.Heard.Add($"paid {paid}"));
        // The subscription is confirmed in the store's own dialog, since direct payment is
        // switched off for it in the catalogue.
        _shopper.Buy(BonusesSubscription).Answer("checkout.confirm");

        AssertOutcome("paid False", "bought BonusesSubscription");
        Assert.Empty(_shopper.Engine.OpenedPages);
        // The secret key must not reach the log, not even when a request is refused.
        Assert.DoesNotContain(_shopper.Engine.Log, line => $"{line}".Contains(_server.SecretKey));
    }

    /// <summary>
    /// The first case has an address but no credentials, the second credentials but no address.
    /// Either gap rules out direct payment.
    /// </summary>
    [Theory]
    [InlineData("""{ "address": "https://pay.example" }""")]
    [InlineData("""{ "shopId": "1", "secretKey": "k" }""")]
    public void Without_credentials_or_an_address_the_store_takes_the_purchase(string payments)
    {
        File.WriteAllText(
            _shopper.Engine.DataFile("services.json"),
            $$"""{ "sandbox": { "currency": "RUB" }, "payments": {{payments}} }"""
        );
        // The new settings take effect only with a new run.
        _shopper.Restart();
        var asked = new List<string>();
        Http.Transport = (request, _) =>
        {
            asked.Add(request.Address);
            return Task.FromResult(HttpResponse.NoAnswer("Offline"));
        };

        Payment.MakeRequest(1, "Past the store package", _ => { });
        _shopper.Buy(NoAds).Answer("checkout.confirm");

        Assert.Equal(["bought NoAds"], _shopper.Heard);
        // Requests to other services may still go out, but none over plain HTTP. The check also
        // passes if nothing was asked.
        Assert.All(asked, address => Assert.StartsWith("https:", address));
    }

    /// <param name="status">0 for a server that never answers.</param>
    private void Disturb(string method, int status, string body) =>
        _server.Responder = request =>
            request.Method != method ? _server.Desk.Answer(request)
            : status == 0 ? null
            : new ServerReply(status, body);

    /// <summary>
    /// Pages are numbered in the order in which they were opened, starting from 0.
    /// </summary>
    private TestEngine Choose(string choice, int page = 0)
    {
        _server.Desk.Choose(_shopper.Engine.OpenedPages[page], choice);
        return _shopper.Engine;
    }

    private void AssertOutcome(params string[] heard)
    {
        // A payment still pending would be replayed by the first restart, and one replayed without
        // being struck off would come again with the second. Either would add a line to Heard.
        _shopper.Restart();
        _shopper.Restart();
        Assert.Equal(heard, _shopper.Heard);
        Assert.Equal(0, PaymentSaveHandler.GetPendingCount());
    }
}
