/*
 * Each Tick adds capped real seconds to one timer and acts on where it stands: four seconds short
 * of the delay it opens the notice, and at the delay it asks AdService for an ad. Two flags hold
 * the count while an interstitial or a rewarded ad is up; the ad's callbacks and RewardAdAdapter
 * lower them. EndBreak zeroes the timer and closes the notice, both after an ad was asked for and
 * when the notice is withdrawn because ads were switched off or play ended.
 */
using Emberdelve.Advertising.Screens;
using Emberdelve.GameTime;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Advertising;

/// <summary>The timed ad break: it counts real seconds of play, gives notice, shows an ad and pays for it.</summary>
public sealed class InterstitialAdController(
    AdService ads,
    ProjectSettings settings,
    LevelProgressController levels,
    GameTimeManager gameTime,
    GameResourcesManager wallet,
    WindowDispatcher windows
) : ITickable
{
    /// <summary>Seconds of notice.</summary>
    public const float AdBreakShowingTime = 4;
    public const int RedStoneRewardAmount = 20;

    /// <summary>Outside a running level the count waits this far from the break, so that no level opens with one.</summary>
    public const float IdleMarginSeconds = 7;

    private const string Placement = "ad_break";
    private const int FirstLevelIndexWithBreaks = 2;
    /// <summary>
    /// A longer frame counts as half a second, so a stall cannot carry the timer across the four
    /// seconds of notice in one step.
    /// </summary>
    private const float MaxFrameSeconds = 0.5f;

    private Scene? _level;
    private LvlFinishObserver? _finish;
    private List<UIWindow> _busyWindows = [];
    private float _timer;
    private bool _adBreakScreenShowed;
    private bool _wasTimeHeldBeforeNotice;
    private bool _interstitialAdIsShowing;
    private bool _rewardAdIsShowing;

    private float Delay => settings.showInterstitialAdDelay;
    private bool HasLevelEnded => _finish is { IsEnded: true };

    /// <summary>
    /// A busy window holds the count only until the notice is up; after that the count runs on to
    /// the ad.
    /// </summary>
    private bool IsCounting =>
        !_interstitialAdIsShowing
        && !_rewardAdIsShowing
        && (_adBreakScreenShowed || !_busyWindows.Exists(window => window.Active));

    public void ResetTimer() => _timer = 0;

    public void SetActiveRewardAdIsShowing(bool state) => _rewardAdIsShowing = state;

    public void Tick()
    {
        if (settings.mainMenuScene.IsActive)
        {
            (_timer, _adBreakScreenShowed) = (0, false);
            return;
        }

        FollowScene();
        // Stays true only while time has been stopped since before the notice; once something
        // starts it again, EndBreak no longer stops it for this reason.
        _wasTimeHeldBeforeNotice &= _adBreakScreenShowed && gameTime.IsStopped;
        var isPlaying = settings.gameScene.IsActive && !HasLevelEnded;
        if (_adBreakScreenShowed && !(ads.IsActive && isPlaying))
            EndBreak();
        if (!ads.IsActive || levels.TotalLevelIndex < FirstLevelIndexWithBreaks)
            return;

        // With a delay of 60, counting outside play takes its last step from 53 or less and so
        // ends by 53.5, short of the notice at 56. Real time is needed because the notice stops
        // game time.
        if (IsCounting && (isPlaying || _timer <= Delay - IdleMarginSeconds))
            _timer = Math.Min(Delay, _timer + Math.Min(Time.RealDeltaTime, MaxFrameSeconds));
        if (!isPlaying)
            return;

        if (_timer >= Delay)
            ShowAd();
        else if (_timer >= Delay - AdBreakShowingTime && !_adBreakScreenShowed)
            GiveNotice();
    }

    private void FollowScene()
    {
        if (_level == SceneDirector.Current)
            return;

        _level = SceneDirector.Current;
        _finish = SceneDirector.Find<LvlFinishObserver>();
        _busyWindows = [.. SceneDirector.Container.ResolveAll<IAdUnavailableUIWindow>().OfType<UIWindow>()];
    }

    private void GiveNotice()
    {
        // With no ad ready the count starts over: at a delay of 60, the next try comes after
        // another 56 counted seconds.
        if (ads.IsInterstitialReady)
        {
            (_adBreakScreenShowed, _wasTimeHeldBeforeNotice) = (true, gameTime.IsStopped);
            windows.Open<AdBreakScreen>();
            return;
        }

        ads.ReportInterstitialNotAvailable(Placement);
        ResetTimer();
    }

    private void ShowAd()
    {
        var hasStarted = false;
        _interstitialAdIsShowing = true;
        try
        {
            hasStarted = ads.TryShowInterstitialAd(Placement, OnSuccessShowInterstitialAd, OnAdFailedDisplayCallback);
            if (!hasStarted)
                windows.Open<AdIsNotReadyScreen>();
        }
        finally
        {
            // A callback may already have run inside the call, so the flag is only lowered here,
            // never raised again; a refusal or an exception lowers it too.
            _interstitialAdIsShowing &= hasStarted;
            EndBreak();
        }
    }

    private void EndBreak()
    {
        (_timer, _adBreakScreenShowed) = (0, false);
        windows.Close<AdBreakScreen>();

        // Closing the notice starts time again, which neither a finished level nor a waiting tutorial must have.
        if (HasLevelEnded || _wasTimeHeldBeforeNotice)
            gameTime.Stop();
    }

    private void OnSuccessShowInterstitialAd()
    {
        _interstitialAdIsShowing = false;
        if (!settings.mainMenuScene.IsActive)
            wallet.AddResourceWithParticlesNearByCamera(ResourceType.Redstone, RedStoneRewardAmount, ignoreCap: true);
    }

    private void OnAdFailedDisplayCallback() => _interstitialAdIsShowing = false;
}
