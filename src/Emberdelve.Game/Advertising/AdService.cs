/*
 * Starts full-screen ads, watches them from frame to frame and ends them. TryShow takes the single
 * pending slot, pauses the game and calls the SDK, whose callback leads to OnShowResult; that
 * completes the show, lifts the pause, reports and runs the caller's callback. Tick covers the
 * cases where no clear answer comes: it waits briefly for a late reward, or forces a silent show
 * to end. The show id ties a callback to its show, so one that arrives after a forced end is
 * dropped.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;
using Emberdelve.Advertising.Tracking;
using Emberdelve.Core;
using Emberdelve.GameTime;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;
using Emberdelve.Tutorials.Level;

namespace Emberdelve.Advertising;

/// <summary>
/// The game's one road to full-screen ads. It runs one show at a time, holds the game still meanwhile, and makes sure
/// that every show ends in exactly one callback, even when the network never answers.
/// </summary>
public sealed class AdService(
    GameState gameState,
    GameTimeManager gameTime,
    AdsData adsData,
    InternetAccessChecker internet,
    LevelProgressController levels
) : IInitializable, ITickable, IDisposable
{
    private const float LateRewardWindowSeconds = 2;
    private const string BannerTutorial = nameof(ActivateBoosterTutorial);

    private readonly AdReporter _reporter = new(OutsideSdks.Current, internet, levels);
    private readonly RewardEventCounter _rewardEvents = new(OutsideSdks.Current.Mediation);
    private readonly AdPause _pause = new(gameTime);
    private readonly PendingAdShow _pendingShow = new();
    private LateRewardWait? _lateReward;
    /// <summary>
    /// The count of reward events when the show began; a different count later means that a reward
    /// has come since.
    /// </summary>
    private int _rewardEventsAtShow;
    private bool _rewardedLoadRequested;
    /// <summary>
    /// True while the SDK's show call is still on the stack, which marks a result delivered from
    /// within that call.
    /// </summary>
    private bool _showCallInProgress;

    /// <summary>Off for owners of an ad-removing product. Rewarded ads stay available to them.</summary>
    public bool IsActive
    {
        get => adsData.IsActive;
        set => adsData.IsActive = value;
    }

    /// <summary>
    /// False during the wait for a late reward, when the pause is lifted although the show is still
    /// pending.
    /// </summary>
    public bool IsShowingFullscreenAd => _pause.IsOn;
    public bool IsInterstitialReady => IsActive && CanShow(AdKind.Interstitial);

    public bool BannerIsActive =>
        IsActive
        && gameState.DataInstance.tutorialsData.CompletedTutorials.Contains(BannerTutorial)
        && SceneDirector.Current.Name == SceneNames.Level;

    private bool HasRewardCome => _rewardEvents.Count != _rewardEventsAtShow;

    public void Initialize() => _reporter.Initialize();

    public void Tick()
    {
        _reporter.ReportLostAdShow();
        RequestRewardedLoadOnce();
        // Comes before the pending show, which is still active during this wait and must not run
        // up its deadline meanwhile.
        if (_lateReward is { } wait)
            AwaitLateReward(wait);
        else if (_pendingShow.HasActive)
            WatchPendingShow();
        else
            _pause.ReleaseIfForgotten();
    }

    public void Dispose()
    {
        _reporter.Dispose();
        _rewardEvents.Dispose();
    }

    public bool HasLoaded(AdType type) => _reporter.HasLoaded(type);

    public void ReportInterstitialNotAvailable(string placement) =>
        _reporter.SendNotAvailable(AdKind.Interstitial, placement, _pendingShow.HasActive);

    /// <returns>Whether a show started. With ads off it is false and no callback runs.</returns>
    public bool TryShowInterstitialAd(string? placement, Action? onAdClosed = null, Action? onAdFailedDisplay = null)
    {
        // The caller gets only the return value here; a refusal further down also reports and runs
        // onAdFailedDisplay.
        if (!IsActive)
            return false;

        placement = Checked(placement, fallback: "error: null or empty");
        return TryShow(new Show(AdKind.Interstitial, placement, onAdClosed, onAdFailedDisplay))
            || Refuse(AdKind.Interstitial, placement, onAdFailedDisplay);
    }

    /// <param name="onAdFailedDisplay">Runs when no show could start.</param>
    /// <param name="onSkipOrEndAd">Runs when a show that started ends without its reward.</param>
    /// <returns>Whether a show started.</returns>
    public bool TryShowRewardAd(
        string? placement,
        Action? onRewardSuccess,
        Action? onAdFailedDisplay = null,
        Action? onSkipOrEndAd = null
    )
    {
        // onAdFailedDisplay stays out of the Show, because it belongs to a refusal, while OnFail
        // belongs to a show that started.
        var show = new Show(AdKind.Rewarded, Checked(placement, fallback: "error"), onRewardSuccess, onSkipOrEndAd);
        // Tries a rewarded ad, then an interstitial with the same callbacks, and refuses only if
        // neither is ready. None of these steps depends on IsActive.
        return TryShow(show)
            || TryShow(show with { Kind = AdKind.FakeReward })
            || Refuse(AdKind.Rewarded, show.Placement, onAdFailedDisplay);
    }

    private static string Checked(string? placement, string fallback)
    {
        if (!string.IsNullOrEmpty(placement))
            return placement;

        Logger.Error("Ads placement is null");
        return fallback;
    }

    private static void ReloadSlot(AdType type) => Logger.Guard(() => Ads.Provider.LoadAd(type));

    private bool CanShow(AdKind kind) => !_pendingShow.HasActive && Ads.IsAdReady(kind.Type);

    private bool Refuse(AdKind kind, string placement, Action? onRefused)
    {
        _reporter.SendNotAvailable(kind, placement, _pendingShow.HasActive);
        onRefused?.Invoke();
        return false;
    }

    private bool TryShow(Show show)
    {
        if (!CanShow(show.Kind))
            return false;

        var id = _pendingShow.Begin(() => ForceEndShow(show));
        _reporter.BeginShow(show.Kind, show.Placement);
        _rewardEventsAtShow = _rewardEvents.Count;
        // All bookkeeping precedes the SDK call, because the result may come from within it: a
        // pause set afterwards would have no result left to lift it.
        _pause.SetPausedByAd(true);
        CallShow(id, show);
        return true;
    }

    private void CallShow(int id, Show show)
    {
        _showCallInProgress = true;
        try
        {
            if (show.Kind == AdKind.Rewarded)
                Ads.ShowRewarded(success => OnRewardedResult(id, show, success), show.Placement);
            else
                Ads.ShowInterstitial(success => OnShowResult(id, show, success), show.Placement);
        }
        finally
        {
            _showCallInProgress = false;
        }
    }

    // Some networks report the reward only after the ad has closed, so a "no" is not taken at its word.
    private void OnRewardedResult(int id, Show show, bool success)
    {
        // A "no" is in doubt only if it came after the show call had returned and while this show
        // was still pending.
        var isInDoubt = !success && !_showCallInProgress && _pendingShow.IsActive(id);
        if (isInDoubt && HasRewardCome)
        {
            _reporter.SendRewardLate(0);
            OnShowResult(id, show, success: true);
        }
        else if (isInDoubt && !_reporter.Show.DisplayFailed)
        {
            // Play goes on during the wait, but the show stays pending, so no other can start.
            // After a failed display there is no wait.
            _pause.SetPausedByAd(false);
            _lateReward = new LateRewardWait(id, show, Time.RealSinceStart);
        }
        else
            OnShowResult(id, show, success);
    }

    private void AwaitLateReward(LateRewardWait wait)
    {
        // A reward seen 0.6 seconds into the wait ends the show as a success; none within 2
        // seconds ends it as a failure. One found on the very tick that the window closes still
        // counts.
        var (hasCome, waited) = (HasRewardCome, Time.RealSinceStart - wait.StartedAt);
        if (!hasCome && waited < LateRewardWindowSeconds)
            return;

        _lateReward = null;
        if (hasCome)
            _reporter.SendRewardLate(waited);
        OnShowResult(wait.ShowId, wait.Show, hasCome);
    }

    private void OnShowResult(int id, Show show, bool success)
    {
        if (!_pendingShow.TryComplete(id))
        {
            Logger.Warning(
                $"[Ads] колбэк показа {show.Kind.Name} ({show.Placement}) пришёл после принудительного завершения — пропущен"
            );
            return;
        }

        _pause.SetPausedByAd(false);
        // SendWatch reads the live show, so it must precede EndShow. The caller's callback runs
        // last, with pause and telemetry already closed, so it may ask for another show.
        _reporter.SendWatch(success, _showCallInProgress);
        _reporter.EndShow();
        (success ? show.OnSuccess : show.OnFail)?.Invoke();
    }

    private void WatchPendingShow()
    {
        // True only once, so the event is sent once. FakeReward has a name of its own, so it goes
        // on to the deadline as a rewarded ad does.
        if (_reporter.TakeResumeDead())
        {
            _reporter.SendPipelineDead("resume");
            // A reward is worth waiting for; an interstitial is not.
            if (_reporter.Show.AdType == AdKind.Interstitial.Name)
            {
                Logger.Warning("[Ads] интерстишл без ответа SDK после возврата из фона — показ завершён");
                _pendingShow.ForceEnd();
                return;
            }
        }

        // Real time, because game time is paused during the ad.
        if (!_pendingShow.AddForegroundTime(Time.RealDeltaTime))
            return;

        Logger.Warning(
            $"[Ads] SDK не ответил за {PendingAdShow.ForegroundDeadlineSeconds:0} с игры на экране — показ завершён как неудачный"
        );
        // Must precede ForceEnd, which leads to EndShow and leaves no active show to report.
        _reporter.SendPipelineDead("deadline");
        _pendingShow.ForceEnd();
    }

    /// <summary>
    /// Handed to the pending slot by TryShow, to run when the show is forced to end. It sends no
    /// watch event, asks for a new ad of the same type and ends in OnFail.
    /// </summary>
    private void ForceEndShow(Show show)
    {
        _pause.SetPausedByAd(false);
        _reporter.EndShow();
        ReloadSlot(show.Kind.Type);
        show.OnFail?.Invoke();
    }

    // The preloading would come to the rewarded ad only after the interstitial, which may never fill.
    private void RequestRewardedLoadOnce()
    {
        // Until the provider is initialized, each tick tries again.
        if (_rewardedLoadRequested || !Ads.Provider.IsInitialized)
            return;

        // Set before the request, so that a failed one is not repeated on each tick.
        _rewardedLoadRequested = true;
        ReloadSlot(AdType.Rewarded);
    }

    private sealed record Show(AdKind Kind, string Placement, Action? OnSuccess, Action? OnFail);

    private sealed record LateRewardWait(int ShowId, Show Show, double StartedAt);
}
