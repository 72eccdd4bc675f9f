/*
 * Polls the services until all are ready or the deadline passes, then sends one report and stops
 * polling. A pause before that saves the report so far to a file, and a resume deletes it, so the
 * file survives only if the process ends while paused. SendPreviousLaunch must therefore run
 * before the first OnPauseChanged, which would overwrite or delete what the last launch left.
 */
using Corvane.Ruruzo;
using Emberdelve.Advertising;
using Emberdelve.Purchases;
using Emberdelve.Telemetry.Pending;
using static Emberdelve.Telemetry.Loading.ServiceReadiness;

namespace Emberdelve.Telemetry.Loading;

/// <summary>Watches the outside services come up and reports it once, on the next launch if this one dies first.</summary>
/// <param name="context">Gives the circumstances of the launch.</param>
internal sealed class ServicesWatch(AdService ads, PurchasesService purchases, Func<StartupTimeline.Context> context)
{
    private const string ServicesFileName = "app_services_pending.json";

    private readonly ServiceReadiness _services = new();
    private readonly PendingEventFile _servicesPending = PendingEventFile.InDataFolder(ServicesFileName);
    private bool _servicesSent;

    public void SendPreviousLaunch()
    {
        // TryTake deletes the file before it hands over the event, so a crash during the send
        // loses the report instead of repeating it.
        if (_servicesPending.TryTake(out var report))
            AnalyticsManager.SendEvent(EventName, report.Aged(UnixTime.Seconds));
    }

    public void Update(long now)
    {
        if (_servicesSent)
            return;

        // Takes the time the clock recorded, not the time of this poll: ready at 2100 and seen at
        // 3000 counts as 2100. The value is negative until the SDK is ready.
        if (AppStartClock.AdsSdkReadyAtMs is >= 0 and var adsReadyAt)
            _services.MarkReady(Service.Mediation, adsReadyAt);
        Poll(Service.Store, purchases.IsInitialized, now);
        PollIdentifiers(now);
        Poll(Service.Interstitial, ads.HasLoaded(AdType.Interstitial), now);
        Poll(Service.Rewarded, ads.HasLoaded(AdType.Rewarded), now);
        if (!_services.ShouldSend(now))
            return;

        // Set before the send, so that an exception there does not repeat the report in the next
        // frame.
        _servicesSent = true;
        // AllReady is asked first, so a last service that arrives in the very update that passes
        // the deadline still gives "all".
        AnalyticsManager.SendEvent(EventName, BuildServices(_services.AllReady ? EndAll : EndTimeout, now));
        _servicesPending.Clear();
    }

    public void PollIdentifiers(long now)
    {
        Poll(Service.AppMetrica, !string.IsNullOrEmpty(Analytics.AppMetricaDeviceId), now);
        Poll(Service.Firebase, !string.IsNullOrEmpty(Analytics.FirebaseInstanceId), now);
        Poll(Service.Tenjin, !string.IsNullOrEmpty(Analytics.TenjinInstallationId), now);
        Poll(Service.AdvertisingId, !string.IsNullOrEmpty(Analytics.GAID), now);
    }

    public void OnPauseChanged(bool isPaused, long now)
    {
        // The report is built from what is ready at this moment, and waited_ms is the time of the
        // pause.
        if (isPaused && !_servicesSent)
            _servicesPending.Save(BuildServices(EndPause, now).Stamped(Application.Version, UnixTime.Seconds));
        else
            _servicesPending.Clear();
    }

    private void Poll(Service service, bool isReady, long now)
    {
        if (isReady)
            _services.MarkReady(service, now);
    }

    private EventMap BuildServices(string end, long now)
    {
        var launch = context();
        return _services
            .Build(end, now)
            .With("cold", launch.Cold ? 1 : 0)
            .With("net", launch.Net)
            .With("ram_gb", launch.RamGb)
            .With("store", launch.Store);
    }
}
