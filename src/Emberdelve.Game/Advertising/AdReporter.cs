/*
 * Gathers what the mediation SDK tells about loads and shows, and turns it into analytics events.
 * Initialize comes first: it subscribes to revenue and app pauses, and picks up the marker of a
 * show that an earlier process left open. A show then runs from BeginShow through SendWatch to
 * EndShow. The senders in between read the live snapshot in Show, so they must be called before
 * EndShow. The marker is set in BeginShow and ended in EndShow, so a process that dies between
 * them leaves it for the next launch.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;
using Emberdelve.Advertising.Tracking;
using Emberdelve.Core;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Telemetry;

namespace Emberdelve.Advertising;

/// <summary>Follows every show and tells analytics how it went. A failure here is logged and never stops a show.</summary>
internal sealed class AdReporter(OutsideSdks sdks, InternetAccessChecker internet, LevelProgressController levels)
    : IDisposable
{
    private readonly AdLoadTelemetry _loadTelemetry = new(sdks.Mediation);
    private readonly AdShowTelemetry _showTelemetry = new(sdks.Mediation);
    private readonly AdImpressionToFirebase _adImpressionToFirebase = new(sdks.Mediation, sdks.Firebase);
    private readonly AdShowMarker _showMarker = new(new KeyValueAdShowMarkerStore());
    /// <summary>
    /// Filled by Initialize and emptied by the first ReportLostAdShow.
    /// </summary>
    private LostAdShow? _lostInPreviousLaunch;

    public AdShowState Show => _showTelemetry.Snapshot();

    private int LevelNumber => levels.TotalLevelIndex + 1;

    public void Initialize()
    {
        Ads.AddRevenueCallback(AdType.Interstitial | AdType.Rewarded, OnRevenue);
        AppPauseForwarder.Create().Paused += paused => _showTelemetry.OnAppPause(paused, Time.RealSinceStart);
        Logger.Guard(TakeLostAdShow);
    }

    public void Dispose()
    {
        _loadTelemetry.Dispose();
        _showTelemetry.Dispose();
        _adImpressionToFirebase.Dispose();
    }

    public bool HasLoaded(AdType type) => _loadTelemetry.GetSnapshot(type).State == AdLoadState.Loaded;

    public void SendNotAvailable(AdKind kind, string placement, bool showPending) =>
        SendAvailable(kind, placement, "not_available", NotAvailableParams(kind.Type, showPending));

    public void BeginShow(AdKind kind, string placement)
    {
        var network = _loadTelemetry.GetSnapshot(kind.Type).Network;
        // Begin must precede the events below, since the second takes its ad type and placement
        // from Show. The network comes from the last load of this type of ad.
        _showTelemetry.Begin(kind.Format, kind.Name, placement, network, Time.RealSinceStart);
        SendAvailable(kind, placement, "success", NetworkParams(network));
        Send("video_ads_start", Show, "started", NetworkParams(network));
        // Wall-clock time, because the marker may be read by a later process, whose RealSinceStart
        // begins anew.
        Logger.Guard(() => _showMarker.Begin(kind.Name, placement, Time.UtcNow, network, LevelNumber));
    }

    /// <summary>Reports how the show ended and, if it went wrong, why.</summary>
    public void SendWatch(bool success, bool showCallStillRunning)
    {
        // One snapshot serves both events, so they agree on the show and its network.
        var show = Show;
        Send("video_ads_watch", show, success ? "watched" : "closed_without_reward", NetworkParams(show.Network));
        if (AdShowFailure.TryGet(success, show, showCallStillRunning, out var error))
            SendFailed(show, error);
    }

    public void EndShow()
    {
        _showTelemetry.End();
        Logger.Guard(_showMarker.End);
    }

    /// <returns>True, once, when the ad took the screen, gave it back and then said nothing.</returns>
    public bool TakeResumeDead() => _showTelemetry.TakeResumeDead(Time.RealSinceStart);

    public void SendPipelineDead(string reason)
    {
        // Once the show has ended there is nothing to report, so callers send this before they
        // force the end.
        if (Show is not { Active: true } show)
            return;

        var extra = new EventMap
        {
            ["reason"] = reason,
            ["displayed"] = show.Displayed,
            ["show_started"] = true,
            ["pause_delay_ms"] = show.PauseDelayMs,
            ["network"] = show.Network ?? "",
        };
        Send("ads_pipeline_dead", show, result: null, extra);
    }

    /// <summary>
    /// A wait of 1.25 seconds goes out as a wait_ms of 1250.
    /// </summary>
    public void SendRewardLate(double waitedSeconds)
    {
        var late = new EventMap
        {
            ["ad_type"] = AdKind.Rewarded.Name,
            ["placement"] = Show.Placement,
            ["wait_ms"] = (int)Math.Round(waitedSeconds * TimeSpan.MillisecondsPerSecond),
        };
        Send("reward_late", late.AppendExtra(NetworkParams(Show.Network)));
    }

    /// <summary>Reports, once, the show that the previous process died in.</summary>
    public void ReportLostAdShow()
    {
        if (_lostInPreviousLaunch is not { } lost)
            return;

        // Emptied before the work below, so that a failure there is not repeated on the next tick.
        _lostInPreviousLaunch = null;
        var exit = ProcessExitInfo.ReadAfter(lost.AgeSeconds);
        var report = new EventMap
        {
            ["ad_type"] = lost.AdType,
            ["placement"] = lost.Placement,
            ["age_s"] = lost.AgeSeconds,
            ["level_number"] = lost.LevelNumber,
        };
        // Relies on AppendExtra and AppendTo adding to the map in place: their results are not
        // kept, and it is report itself that is sent.
        exit.AppendTo(report.AppendExtra(NetworkParams(lost.Network)));
        Send("video_ads_lost", report.With("exit_description", exit.Description, when: exit.Description.Length > 0));
    }

    private static void OnRevenue(AdRevenueData revenue) => AnalyticsManager.SendAdRevenueEvent("ads revenue", revenue);

    private static EventMap NetworkParams(string? network) => new() { ["network"] = network };

    private static void Send(string name, EventMap parameters) =>
        Logger.Guard(() => AnalyticsManager.SendEvent(name, parameters));

    /// <summary>
    /// show_pending appears only when true, and tells a refusal during a running show from a plain
    /// lack of ads.
    /// </summary>
    private EventMap NotAvailableParams(AdType type, bool showPending) =>
        _loadTelemetry.GetSnapshot(type).AppendTo(new EventMap()).With("show_pending", true, when: showPending);

    /// <summary>
    /// Initialize runs this under a guard; if it fails, the field stays null and no lost show is
    /// reported.
    /// </summary>
    private void TakeLostAdShow() =>
        _lostInPreviousLaunch = _showMarker.TryTakeLost(Time.UtcNow, out var lost) ? lost : null;

    private void SendAvailable(AdKind kind, string placement, string result, EventMap extra) =>
        Logger.Guard(() =>
            AnalyticsManager.SendAdsAvailableEvent(kind.Name, placement, result, internet.IsInternetAvailable, extra)
        );

    private void SendFailed(AdShowState show, string error)
    {
        // Codes go along only when they say something: error_code after a failed display,
        // network_error_code when it is not zero.
        var extra = new EventMap { ["error"] = error, ["network"] = show.Network }
            .With("error_code", show.FailCode, when: show.DisplayFailed)
            .With("network_error_code", show.NetworkErrorCode, when: show.NetworkErrorCode != 0);
        Send("video_ads_failed", show, result: null, extra);
    }

    private void Send(string name, AdShowState show, string? result, EventMap extra) =>
        Logger.Guard(() =>
        {
            // An UnlockedLevelIndex of 4 gives a count of 5 and the name level_5, while
            // LevelNumber follows TotalLevelIndex. Both are read inside the guard, so a failure in
            // the progress data cannot stop a show either.
            var levelCount = levels.LevelProgress.UnlockedLevelIndex + 1;
            AnalyticsManager.SendAdsEvent(
                name,
                show.AdType,
                show.Placement,
                result,
                internet.IsInternetAvailable,
                levelCount,
                $"level_{levelCount}",
                LevelNumber,
                extra
            );
        });
}
