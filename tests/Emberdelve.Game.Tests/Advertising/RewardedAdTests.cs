/*
 * Shows rewarded ads through RewardAdAdapter and checks that callbacks, analytics and game speed
 * agree however the show ends. Ask starts a show and gives each of the adapter's three callbacks
 * its own word, which lands in _outcomes; the tests then run the game on and compare.
 */
using Corvane.Ruruzo;
using Emberdelve.Advertising;
using Emberdelve.Advertising.Screens;
using Emberdelve.Dev.Playing;
using Emberdelve.GameTime;
using static Emberdelve.Engine.Services.SandboxSettings;
using static Emberdelve.Game.Tests.Advertising.AdScenes;

namespace Emberdelve.Game.Tests.Advertising;

public sealed class RewardedAdTests
{
    private readonly List<string> _outcomes = [];

    [Theory]
    [InlineData(AdBehaviour.Normal, false, "reward", "watched")]
    [InlineData(AdBehaviour.Normal, true, "no reward", "closed_without_reward")]
    [InlineData(AdBehaviour.Failing, false, "no reward", "closed_without_reward")]
    public void However_an_ad_ends_the_game_is_left_as_it_was_found(
        AdBehaviour network,
        bool closeEarly,
        string outcome,
        string reported
    )
    {
        // The ad is loaded before the network's behaviour changes, so Ask is accepted even when
        // showing it will fail.
        using var game = InLevel().UntilLoaded(AdType.Rewarded);
        MakeNetwork(network);

        Watch();
        AssertRunning();

        // As under a window that has stopped the level.
        game.Get<GameTimeManager>().Stop();
        Watch();
        // Time was stopped before this ad, so it must stay at 0 afterwards, while the sound comes
        // back.
        AssertRunning(speed: 0);

        Assert.Equal([outcome, outcome], _outcomes);
        Assert.Equal([reported, reported], game.Events("video_ads_watch").Select(sent => sent["result"]));
        Assert.Equal(network == AdBehaviour.Failing ? 2 : 0, game.Events("video_ads_failed").Count);

        void Watch()
        {
            Assert.True(Ask(game));
            AssertHeldStill();
            if (closeEarly)
                game.Run(2).Click("CloseAd");
            game.Run(7);
        }
    }

    [Fact]
    public void An_impression_is_counted_once_by_each_service_and_puts_the_break_off()
    {
        using var game = InLevel().Run(110);
        var ofTheBanner = game.Events("ad_impression").Count;

        Ask(game);
        // 110 and 115 seconds would bring a break if the count ran on, but the ad sets it back.
        game.Run(115);

        Assert.Single(game.Events("video_ads_start"));
        Assert.False(Sight.Sees(nameof(AdBreakScreen)));
        Assert.Equal("chest_2x", Assert.Single(game.Events("ad_revenue"))["PlacementName"]);
        // Impressions from before the ad are skipped; the rewarded ad adds one per provider.
        Assert.Equal(
            ["Firebase", "Tenjin"],
            game.Events("ad_impression").Skip(ofTheBanner).Select(sent => sent.Provider)
        );
    }

    [Fact]
    public void With_no_ad_to_show_the_lobby_says_so_for_three_seconds()
    {
        var files = Saves.AtLevel(3);
        files["services.json"] = """{ "sandbox": { "ads": "noFill" } }""";
        using var game = TestGame.Boot(files).Run(2);

        Assert.False(Ask(game));
        Assert.Equal(["refused"], _outcomes);
        // 2.9 and then 0.6 seconds bracket the three-second life of the message.
        game.Run(2.9f);
        Assert.True(Sight.Sees(nameof(AdIsNotReadyScreen)));
        game.Run(0.6f);
        Assert.False(Sight.Sees(nameof(AdIsNotReadyScreen)));
        AssertRunning();
    }

    [Fact]
    public void Nothing_is_offered_before_the_rating_window_is_answered()
    {
        using var game = InLevel(2, save => save.Game.gameIsRatedOrRateScreenIsClosed = false).Run(2);

        Assert.False(Ask(game));
        // Unlike a missing ad, this refusal calls none of the callbacks, not even the refused one.
        Assert.Empty(_outcomes);
        Assert.Empty(game.Events("video_ads_available"));
    }

    [Fact]
    public void A_show_that_the_process_died_in_is_reported_once_by_the_next_launch()
    {
        using var game = InLevel().UntilLoaded(AdType.Rewarded);
        Ask(game);
        game.Run(2).Clock.Advance(TimeSpan.FromSeconds(128));

        // The second restart would report the show again if the first had not cleared its record.
        game.Restart(kill: true).Step(2).Restart().Step(2);

        var lost = Assert.Single(game.Events("video_ads_lost"));
        // 2 seconds of running and 128 of advanced clock make the age of 130.
        Assert.Equal(("chest_2x", "130", "no_api"), (lost["placement"], lost["age_s"], lost["exit_reason"]));
        AssertRunning();
    }

    /// <summary>
    /// True means a show has begun, and its end is then told by reward or no reward.
    /// </summary>
    private bool Ask(TestGame game) =>
        game.Get<RewardAdAdapter>()
            .TryShowRewardAd(
                () => _outcomes.Add("reward"),
                "chest_2x",
                () => _outcomes.Add("refused"),
                () => _outcomes.Add("no reward")
            );
}
