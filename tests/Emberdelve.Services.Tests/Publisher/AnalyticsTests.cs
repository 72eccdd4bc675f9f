/*
 * Checks which analytics providers hear an event, in what order and with which values. Events go
 * out through the Analytics calls, and the sandbox keeps what each provider received, which tests
 * read back by name with run.Events. Most tests first call Step(3) so that the services are up,
 * while the queueing test sends before that on purpose. Others call Initialize again to replace
 * the settings that the boot applied.
 */
using System.Text.Json;
using Corvane.Ruruzo;
using Emberdelve.Sandbox.Reporting;
using static Corvane.Ruruzo.AnalyticsProviderType;
using static Corvane.Ruruzo.AnalyticsSettings.TenjinSettings;

namespace Emberdelve.Services.Tests.Publisher;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The price is 1999999.9 in millionths, so the expected 1999999 shows that the fraction is cut
    /// off and not rounded up to 2000000.
    /// </summary>
    private static readonly SoldProduct Gems = new("gems", "USD", 1.9999999m);

    [Fact]
    public void Events_sent_before_a_service_is_up_arrive_in_order_once_it_is()
    {
        using var run = PublisherRun.Boot();
        // No step has run since the boot, so these events have to be kept until the services come
        // up.
        Analytics.SendEvent(Firebase | Tenjin, "early", "first");
        Analytics.SendEvent(AnalyticsProviderTypes.All, "early");
        run.Step(3);

        // Order holds within each provider. AppMetrica is outside the first mask and gets only the
        // second event, and the value "first" becomes a field's content for Tenjin but a field's
        // name for Firebase.
        Assert.Equal(
            [
                "AppMetrica early {}",
                """Tenjin early {"value":"first"}""",
                "Tenjin early {}",
                """Firebase early {"first":""}""",
                "Firebase early {}",
            ],
            run.Events("early").Select(sent => $"{sent}")
        );
        Assert.All(
            [
                Analytics.GAID,
                Analytics.AppMetricaDeviceId,
                Analytics.FirebaseInstanceId,
                Analytics.TenjinInstallationId,
            ],
            id => Assert.False(string.IsNullOrEmpty(id))
        );
    }

    [Fact]
    public void Every_launch_is_a_session_but_only_the_first_an_install()
    {
        // Killing the process shows that the install mark was already stored during the first
        // launch.
        using var run = PublisherRun.Boot().Step(3).Restart(kill: true).Step(3);

        Assert.Equal(2, run.Events("new_session").Count);
        Assert.Equal("", Assert.Single(run.Events("new_install"))["organic"]);
    }

    /// <summary>
    /// An order id satisfies both services. With an empty one only Tenjin is told, with a quantity
    /// of 1 by default, while an unreadable payload or an unknown store reaches neither.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", """{"orderId":"A","quantity":"2"}""", "1999999", "2")]
    [InlineData("GooglePlay", """{"orderId":""}""", null, "1")]
    [InlineData("GooglePlay", "junk", null, null)]
    [InlineData("fake", """{"orderId":"A"}""", null, null)]
    public void A_purchase_is_reported_only_with_a_believable_receipt(
        string store,
        string payload,
        string? microsToAppMetrica,
        string? quantityToTenjin
    )
    {
        using var run = PublisherRun.Boot().Step(3);

        Analytics.SendIapRevenue(Gems, new(JsonSerializer.Serialize(new { Store = store, Payload = payload }), "1"));

        // Null means that no event was sent, and SingleOrDefault throws if there were two.
        Assert.Equal(microsToAppMetrica, run.Events("revenue").SingleOrDefault()?["PriceMicros"]);
        Assert.Equal(quantityToTenjin, run.Events("transaction").SingleOrDefault()?["Quantity"]);
    }

    [Fact]
    public void A_forwarded_impression_is_counted_once_however_often_Tenjin_connects()
    {
        using var run = PublisherRun.Loaded();
        Analytics.Initialize(new() { Tenjin = new() { ImpressionsMethodType = ImpressionsMethod.Json } });
        // Each return of focus makes Tenjin connect again, and a second subscription to
        // impressions would double the event counted below.
        Analytics.Providers[Tenjin].OnApplicationFocus(true);
        Analytics.Providers[Tenjin].OnApplicationFocus(true);

        Ads.ShowRewarded(null, "chest");
        run.Run(1);

        var impression = Assert.Single(run.Events("impression"));
        Assert.Equal(("Rewarded", "0.015"), (impression["format"], impression["revenue"]));
    }

    [Fact]
    public void Only_a_provider_that_is_both_enabled_and_in_the_mask_hears_an_event()
    {
        using var run = PublisherRun.Boot().Step(3);
        // Of the enabled AppMetrica and Tenjin, only AppMetrica is also in the first mask, and
        // None selects nobody.
        Analytics.Initialize(new() { EnabledProviders = AppMetrica | Tenjin });

        Analytics.SendEvent(AppMetrica | Facebook | Firebase, "chosen");
        Analytics.SendEvent(None, "chosen");
        run.Step(3);

        Assert.Equal("AppMetrica", Assert.Single(run.Events("chosen")).Provider);
    }

    [Fact]
    public void The_conversion_value_only_rises_and_rests_on_the_second_day()
    {
        using var run = PublisherRun.Boot().Step(3);
        var values = ((TenjinAnalytics)Analytics.Providers[Tenjin]).conversionValues!;

        values.SendAdConversionValue(0.005f);
        // Less than the amount before it, so it must not lower the value already sent.
        values.SendAdConversionValue(0.004f);
        values.SendAdConversionValue(0.3f);
        values.SendAdConversionValue(0.6f);
        values.SendIapConversionValue(2);
        // The clock now stands 30 hours on, in the second day, and the next advance brings it to
        // 49, in the third.
        run.Clock.Advance(TimeSpan.FromHours(30));
        values.SendIapConversionValue(13);
        run.Clock.Advance(TimeSpan.FromHours(19));
        values.SendIapConversionValue(0.01f);
        values.SendSubscriptionConversionValue(6.99f);
        values.SendSubscriptionConversionValue(6.99f);

        // Nine calls give six values, rising from 1 to 57. The last three carry no coarse value.
        Assert.Equal(
            ["1 low", "31 medium", "50 high", "51 ", "55 ", "57 "],
            run.Events("conversion_value").Select(sent => $"{sent["value"]} {sent["coarseValue"]}")
        );
    }

    [Fact]
    public void The_journal_never_outgrows_its_cap()
    {
        using var run = PublisherRun.Boot();
        // Twenty events of a quarter of the cap each come to five times what the journal may hold.
        for (var i = 0; i < 20; i++)
            Analytics.SendEvent(AppMetrica, "large", new string('x', AnalyticsJournal.MaxBytes / 4));

        // At most four such texts fit, and at least one has to survive the trimming.
        Assert.InRange(run.Events("large").Count, 1, 4);
        Assert.Equal(2, Directory.GetFiles(run.DataFolder, "analytics*").Length);
    }
}
