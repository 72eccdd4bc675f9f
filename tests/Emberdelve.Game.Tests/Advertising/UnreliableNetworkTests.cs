/*
 * Puts the ad service through a network that answers late, out of order or not at all. The
 * constructor boots a level-3 save with PuppetMediation plugged in, and each test asks Service for
 * an ad, then decides through _network which events come and when. The tests check the answers in
 * _outcomes, and several also check that time and sound are released, as an unanswered show holds
 * both.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;
using Emberdelve.Advertising;
using Emberdelve.Dev.Playing;
using Emberdelve.GameTime;
using Emberdelve.Startup;
using static Emberdelve.Game.Tests.Advertising.AdScenes;

namespace Emberdelve.Game.Tests.Advertising;

public sealed class UnreliableNetworkTests : IDisposable
{
    private readonly PuppetMediation _network = new();
    private readonly List<bool> _outcomes = [];
    private readonly TestEngine _game;

    public UnreliableNetworkTests()
    {
        var game = Composition.Game with
        {
            BeforeFirstScene = () =>
            {
                Composition.PlugInServices();
                // The swap copies the set that is current after PlugInServices and changes one
                // member, before the game's own hook runs.
                OutsideSdks.Current = OutsideSdks.Current with { Mediation = _network };
                EmberdelveGame.Definition.BeforeFirstScene?.Invoke();
            },
        };
        _game = TestEngine.Boot(game, new SimulationOptions { Files = Saves.AtLevel(3) }).Run(5);
        Ads.UpdateCurrentInterCooldowns(0, 0);
    }

    private static AdService Service => SceneDirector.Container.Resolve<AdService>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The service waits a little for a reward after closing: 1.5 seconds late still counts, but
    /// 2.5 is too late and the answer is false.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.5f, true)]
    [InlineData(2.5f, false)]
    public void A_reward_that_comes_just_after_its_ad_has_closed_still_counts(float secondsLate, bool isGranted)
    {
        AskForReward();
        _network.Rewarded.Close();
        _game.Run(secondsLate);
        _network.Rewarded.Reward();
        _game.Run(3);

        Assert.Equal([isGranted], _outcomes);
        Assert.Equal(isGranted ? 1 : 0, _game.Events("reward_late").Count);
        AssertRunning();
    }

    [Fact]
    public void A_silent_show_blocks_others_is_given_up_after_three_minutes_and_answers_only_once()
    {
        SceneDirector.Container.Resolve<GameTimeManager>().Stop();
        AskForReward();
        _game.Run(179);
        AssertHeldStill();
        Assert.False(Service.TryShowInterstitialAd("ad_break"));
        Assert.Equal("true", _game.Events("video_ads_available")[^1]["show_pending"]);

        // 179 and 2 seconds cross the limit of 180. Time had been stopped before the show, so only
        // the sound resumes.
        _game.Run(2);
        AssertRunning(speed: 0);
        Assert.Equal("deadline", Assert.Single(_game.Events("ads_pipeline_dead"))["reason"]);

        // Late events for a show already given up must not add a second outcome.
        _network.Rewarded.Reward();
        _network.Rewarded.Close();
        _game.Run(3);
        Assert.Equal([false], _outcomes);
    }

    /// <summary>
    /// Leaving the app 1 second into the show is taken as the ad's doing, so the show is ended
    /// within 5.1 seconds of the return. Leaving after 4 seconds is not, and the show stays open.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, false)]
    public void An_interstitial_that_took_the_screen_and_came_back_silent_is_ended(float leftAfter, bool isEnded)
    {
        Service.TryShowInterstitialAd("ad_break", onAdFailedDisplay: () => _outcomes.Add(false));
        _game.Run(leftAfter);
        Application.SetPaused(true);
        _game.Run(20);
        Application.SetPaused(false);
        _game.Run(5.1f);

        Assert.Equal(isEnded ? [false] : [], _outcomes);
        Assert.Equal(!isEnded, Service.IsShowingFullscreenAd);
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_rewarded_ad()
    {
        _network.Rewarded.HasAd = false;

        AskForReward();
        // No Reward call is made: closing the interstitial is enough to grant the reward.
        _network.Interstitial.Close();
        _game.Step();

        Assert.Equal([true], _outcomes);
        Assert.Equal("fakereward", Assert.Single(_game.Events("video_ads_watch"))["ad_type"]);
    }

    [Fact]
    public void A_rewards_callback_may_ask_for_the_next_ad()
    {
        // AskForReward is itself the reward callback here and asserts that the new show is
        // accepted, so the first must be over by the time it is called.
        Service.TryShowRewardAd("refresh", AskForReward);

        for (var ad = 0; ad < 2; ad++)
        {
            _network.Rewarded.Reward();
            _network.Rewarded.Close();
            _game.Step();
        }

        Assert.Equal([true], _outcomes);
        AssertRunning();
    }

    private void AskForReward() =>
        Assert.True(Service.TryShowRewardAd("refresh", () => _outcomes.Add(true), null, () => _outcomes.Add(false)));
}
