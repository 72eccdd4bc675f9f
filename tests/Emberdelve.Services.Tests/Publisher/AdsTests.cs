/*
 * Runs the Ads calls against the sandbox SDKs that PublisherRun plugs in. Tests show an ad with a
 * callback that writes down its result, pass simulated time with Run, and then compare the
 * callbacks and the events sent to analytics. Boot leaves the ads still loading, while Loaded
 * waits for them, so the choice between the two is part of what a test sets up. Several tests
 * change sandbox settings in mid-run to make loading or display fail.
 */
using Corvane.Ruruzo;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Services;
using static Emberdelve.Engine.Services.SandboxSettings;

namespace Emberdelve.Services.Tests.Publisher;

public sealed class AdsTests
{
    private readonly List<bool> _results = [];

    /// <summary>
    /// AddNoAdsReasons takes an enum that its caller declares, as this one is.
    /// </summary>
    private enum Reason
    {
        Bought = 1,
    }

    [Fact]
    public void An_interstitial_waits_out_a_cooldown_that_is_longer_in_the_first_session()
    {
        // The first session holds interstitials back for 90 seconds: the call at 89 is refused at
        // once and the one at 91 is shown.
        using var run = PublisherRun.Boot().Run(89);
        Ads.ShowInterstitial(_results.Add, "break");
        Assert.Equal([false], _results);

        run.Run(2);
        Ads.ShowInterstitial(_results.Add, "break");
        run.Run(3.2f);
        Assert.Equal([false, true], _results);
        // The cooldown counts from the end of the ad. Counted from its start, about 57 seconds
        // would be left.
        Assert.Equal(60, Ads.GetInterstitialCooldownRemainder(), tolerance: 0.5);

        // After a restart the wait is 60 seconds, so an ad is not ready at 59 but is at 61.
        run.Restart().Run(59);
        Assert.False(Ads.IsAdReady(AdType.Interstitial));
        run.Run(2);
        Assert.True(Ads.IsAdReady(AdType.Interstitial));
    }

    [Fact]
    public void A_watched_reward_is_reported_in_order_under_the_callers_own_placement()
    {
        using var run = PublisherRun.Loaded();
        List<string> heard = [];
        Ads.AddStartedCallback(AdTypes.All, placement => heard.Add($"started {placement}"));
        Ads.AddCompletedCallback(AdTypes.All, placement => heard.Add($"completed {placement}"));
        Ads.AddRevenueCallback(AdType.Rewarded, revenue => heard.Add($"paid {revenue.Placement}"));
        // This callback must stay silent, as any call would add a line to the list compared below.
        Ads.AddRevenueCallback(AdTypes.AllExcept(AdType.Rewarded), _ => heard.Add("paid for another kind"));
        // Booting sends events of its own, which are skipped by this count.
        var before = run.Events().Count;

        // The ad and its callbacks must come through even while game time stands still.
        Time.Scale = 0;
        Ads.ShowRewarded(earned => heard.Add($"earned {earned}"), "chest");
        // Showing uses up the loaded ad. The last assertion finds the next one loaded.
        Assert.False(Ads.IsAdReady(AdType.Rewarded));
        run.Run(7);

        Assert.Equal(["started chest", "paid chest", "earned True", "completed chest"], heard);
        Assert.Equal(
            [
                """AppMetrica ad_started {"reward":"chest"}""",
                """Tenjin ad_impression {"value":"0.015"}""",
                """AppMetrica reward_show {"chest":""}""",
                """AppMetrica IR_show {"chest":""}""",
                """AppMetrica IRA_show {"chest":""}""",
            ],
            run.Events().Skip(before).Select(sent => $"{sent}")
        );
        Assert.True(Ads.IsAdReady(AdType.Rewarded));
    }

    [Fact]
    public void A_reward_closed_early_completes_nothing_but_restarts_the_cooldown()
    {
        using var run = PublisherRun.Loaded();
        Ads.ShowRewarded(_results.Add);
        // The ad is closed after one second, before the reward is earned.
        run.Run(1).Click("CloseAd").Run(1);

        Assert.Equal([false], _results);
        Assert.Empty(run.Events("reward_show"));
        // The wider tolerance covers the second that runs after the click.
        Assert.Equal(60, Ads.GetInterstitialCooldownRemainder(), tolerance: 1.5);
    }

    [Fact]
    public void An_empty_network_is_asked_again_until_it_fills()
    {
        using var run = PublisherRun.Boot("""{ "sandbox": { "ads": "noFill" } }""").Run(12);
        Ads.ShowInterstitialWithoutCooldown(_results.Add);
        Assert.Equal([false], _results);

        // Nothing is requested by the test from here on, so an ad can only become ready through
        // the package's own retries.
        ServiceSettings.Current.Sandbox.Ads = AdBehaviour.Normal;
        run.RunUntil(() => Ads.IsAdReady(AdType.Rewarded), seconds: 10);
    }

    [Fact]
    public void A_failed_display_reports_false_and_the_error_once_and_reloads()
    {
        using var run = PublisherRun.Loaded();
        // Set after loading, so that an ad is ready and only its display fails. The next one loads
        // under the same setting.
        ServiceSettings.Current.Sandbox.Ads = AdBehaviour.Failing;

        Ads.ShowRewarded(_results.Add, "chest");
        run.Run(1);

        Assert.Equal([false], _results);
        Assert.EndsWith("Failing", Assert.Single(run.Events("ad_error"))["reward"]);
        Assert.True(Ads.IsAdReady(AdType.Rewarded));
    }

    [Fact]
    public void In_fallback_mode_an_interstitial_pays_the_reward_even_inside_its_cooldown()
    {
        // Half a second after boot no rewarded ad is loaded and the first session's cooldown has
        // hardly begun.
        using var run = PublisherRun.Boot().Run(0.5f);
        Assert.False(Ads.IsAdReady(AdType.Rewarded));

        Ads.SetRewardsFallbackMode(true);
        Ads.ShowRewarded(_results.Add);
        run.Run(3.2f);

        Assert.Equal([true], _results);
        Assert.Single(run.Events("inter_show"));
    }

    [Fact]
    public void A_no_ads_reason_takes_away_everything_but_rewarded_ads()
    {
        using var run = PublisherRun.Loaded();
        Ads.ShowBanner();
        run.Until("Banner", 1);

        Ads.AddNoAdsReasons(Reason.Bought);
        // With a reason in place the banner stays away, and the interstitial reports true without
        // being seen, so its caller can carry on.
        Ads.ShowBanner();
        Ads.ShowInterstitialWithoutCooldown(_results.Add);
        run.Step(2);
        Assert.Equal([true], _results);
        Assert.False(Sight.Sees("Banner") || Sight.Sees("Countdown"));

        // A rewarded ad still appears, and a null callback is accepted.
        Ads.ShowRewarded(null);
        run.Until("Countdown", 1);
    }

    [Fact]
    public void A_banner_hidden_while_it_loads_never_appears()
    {
        using var run = PublisherRun.Boot().Step(2);
        Ads.ShowBanner();
        Ads.HideBanner();

        // Six seconds is longer than Loaded waits for all ads, so a banner that ignored the hiding
        // would have shown up by now.
        run.Run(6);
        Assert.False(Sight.Sees("Banner"));
    }

    /// <summary>
    /// The absence has to last about 180 seconds: 179 shows nothing and 181 shows one ad, unless
    /// that return was skipped beforehand.
    /// </summary>
    [Theory]
    [InlineData(179, false, false)]
    [InlineData(181, false, true)]
    [InlineData(181, true, false)]
    public void An_app_open_ad_greets_only_a_long_absence(int seconds, bool isSkipped, bool isShown)
    {
        using var run = PublisherRun.Loaded();
        Ads.SetAppOpenEnabled(true);
        if (isSkipped)
            Ads.SkipNextAppOpen();

        Application.SetPaused(true);
        // The absence is measured on this clock, so no frames have to run while the game is
        // paused.
        run.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Application.SetPaused(false);
        run.Run(4);

        Assert.Equal(isShown ? 1 : 0, run.Events("appopen_show").Count);
    }

    [Fact]
    public void The_publishers_own_ad_freezes_the_game_and_gives_it_back_as_it_was()
    {
        using var run = PublisherRun.Boot("""{ "addresses": { "appStore": "https://store.example" } }""");
        (Time.Scale, SoundListener.Volume) = (2, 0.4f);

        ((AppLovinAds)Ads.Provider).ShowLocalAd(() => _results.Add(true), "menu");
        run.Run(5.5f).Click("Promotion");
        Assert.Equal((0, true), (Time.Scale, SoundListener.IsPaused));
        Assert.False(Sight.Sees("Close"));
        // The page is the configured store address followed by the details path and the game's id.
        Assert.Equal([new("https://store.example/store/apps/details?id=com.corvane.emberdelve")], run.OpenedPages);

        run.Click("Close");
        // Scale 2 and volume 0.4 differ from the usual 1, so resetting to defaults instead of
        // restoring would be caught.
        Assert.Equal((2, 0.4f, false), (Time.Scale, SoundListener.Volume, SoundListener.IsPaused));
        Assert.Equal([true], _results);
        Assert.Single(run.Events("local_show"));
    }
}
