using Corvane.Ruruzo;
using Emberdelve.Telemetry.Pending;

namespace Emberdelve.Telemetry.Loading;

/// <summary>
/// The clock of a launch, in milliseconds, running before any service exists. Each step rewrites a marker file; one
/// that is still there at the next launch tells how far this one came.
/// </summary>
public static class AppStartClock
{
    public const string MarkerFileName = "app_start_pending.json";
    public const long NotReady = -1;

    private static long _engineStartedAtMs;
    private static long _adsSdkReadyAtMs = NotReady;
    private static IPendingEventStore? _marker;
    private static EventMap? _unfinished;

    static AppStartClock() =>
        ProcessState.OnReset(() =>
        {
            (Timeline, Cold) = (new StartupTimeline(), false);
            (_engineStartedAtMs, _adsSdkReadyAtMs) = (0, NotReady);
            (_marker, _unfinished) = (null, null);
        });

    public static StartupTimeline Timeline { get; private set; } = new();
    public static bool Cold { get; private set; }
    public static long NowMs => _engineStartedAtMs + EngineMs;
    public static long AdsSdkReadyAtMs => Interlocked.Read(ref _adsSdkReadyAtMs);

    private static long EngineMs => (long)(Time.RealSinceStart * TimeSpan.MillisecondsPerSecond);
    private static long ProcessAgeMs => (long)Device.ProcessAge.TotalMilliseconds;

    /// <summary>The first thing the game does.</summary>
    public static void OnFirstManagedCode()
    {
        var engineMs = EngineMs;
        (var firstCodeAtMs, Cold) = Timeline.MarkFirstCode(ProcessAgeMs, engineMs);
        _engineStartedAtMs = firstCodeAtMs - engineMs;

        var marker = _marker = PendingEventFile.InDataFolder(MarkerFileName);
        Logger.Guard(() => marker.TryTake(out _unfinished));
        SaveMarker();
    }

    /// <summary>Once the service packages have started, and before the project scope is built.</summary>
    public static void OnFirstSceneInMemory()
    {
        MarkStep(StartupTimeline.Step.Sdk);
        if (Ads.Provider.IsInitialized)
            NoteAdsReady();
        else
            Ads.Provider.OnInitialized += NoteAdsReady;
    }

    public static void MarkStep(StartupTimeline.Step step)
    {
        if (Timeline.Has(step))
            return;

        Timeline.Mark(step, NowMs);
        SaveMarker();
    }

    public static void ClearMarker()
    {
        Logger.Guard(() => _marker?.Clear());
        _marker = null;
    }

    /// <returns>The marker that the previous launch left, once.</returns>
    public static EventMap? TakeUnfinished() => Interlocked.Exchange(ref _unfinished, null);

    private static void NoteAdsReady() => Interlocked.CompareExchange(ref _adsSdkReadyAtMs, NowMs, NotReady);

    private static void SaveMarker()
    {
        try
        {
            _marker?.Save(Timeline.BuildMarker(Application.Version, UnixTime.Seconds, Cold));
        }
        catch (Exception error)
        {
            Logger.Exception(error);
            _marker = null;
        }
    }
}
