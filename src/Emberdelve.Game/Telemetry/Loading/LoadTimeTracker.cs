/*
 * Feeds three kinds of report from the frame loop: the start of the launch, each scene change
 * behind the clouds, and the outside services. OnLateUpdate reads the clock once, lets
 * FollowSceneLoad watch the curtain, runs FollowStart until the start event has gone, and then
 * updates ServicesWatch. The first screen comes either from OnSceneLoaded, when a scene arrives
 * while no measurement runs, or from FinishSceneLoad, when the clouds open on a level. The
 * timeline is the one AppStartClock holds, so steps marked there and here end up in the same
 * event.
 */
using Emberdelve.Advertising;
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Storage;
using Emberdelve.Hud.Curtain;
using Emberdelve.Purchases;
using Emberdelve.Settings;
using Emberdelve.Telemetry.Pending;
using Emberdelve.Telemetry.Performance;
using static Emberdelve.Telemetry.Loading.StartupTimeline;

namespace Emberdelve.Telemetry.Loading;

/// <summary>Reports how long the player waits: for the first screen, for the services, and behind the clouds.</summary>
public sealed class LoadTimeTracker : Component
{
    private const string MenuSceneName = SceneNames.Lobby;
    private const string LevelSceneName = SceneNames.Level;
    private const string LaunchedBeforeKey = "kq_app_start_seen";

    private readonly SceneLoadTimer _sceneLoad = new();
    private readonly StartupTimeline _timeline = AppStartClock.Timeline;
    /// <summary>
    /// Read during construction, before OnCreated writes the key; read any later it would be false
    /// on a first launch too.
    /// </summary>
    private readonly bool _firstLaunch = !Preferences.HasKey(LaunchedBeforeKey);
    private readonly string _net = NetName(Http.Reachability);
    private readonly int _ramGb = PerfDevice.RamBucketGb(Device.MemoryMegabytes);

    [Inject]
    private readonly AdService _adService = null!;

    [Inject]
    private readonly PurchasesService _purchasesService = null!;

    /// <summary>
    /// Null while the player still waits for a first screen, which holds the start event back.
    /// </summary>
    private string? _firstScreen;
    private bool _startSent;
    private bool _cloudsWereOnScreen;

    /// <summary>
    /// Built on first use, since a field initializer can refer neither to the injected services nor
    /// to Circumstances.
    /// </summary>
    private ServicesWatch Services => field ??= new ServicesWatch(_adService, _purchasesService, Circumstances);

    /// <summary>
    /// The arms are tried in order, so a timeout shows only once IsInitialized is true; until then
    /// the answer is "pending".
    /// </summary>
    private string StoreResult =>
        _purchasesService switch
        {
            { IsInitialized: false } => "pending",
            { InitializationTimedOut: true } => "timeout",
            { InitializationStatus: PurchasesService.PurchasesInitializationStatus.Success } => "success",
            _ => "fail",
        };

    public void NoteLevelReady(int level) => _sceneLoad.Ready(AppStartClock.NowMs, level);

    protected override void OnCreated()
    {
        SceneDirector.SceneLoaded += OnSceneLoaded;
        Preferences.SetInt(LaunchedBeforeKey, 1);
        // Identifiers that exist already get this time instead of that of the first late update.
        Services.PollIdentifiers(AppStartClock.NowMs);
    }

    protected override void OnStart()
    {
        Logger.Guard(SendUnfinishedLaunch);
        Logger.Guard(Services.SendPreviousLaunch);
    }

    // Late, because a scene loads at the end of the very frame in which the clouds close.
    protected override void OnLateUpdate()
    {
        var now = AppStartClock.NowMs;
        var frameMs = Time.RealDeltaTime * TimeSpan.MillisecondsPerSecond;
        try
        {
            // Goes before FollowStart, because it may set _firstScreen, and the start event can
            // then leave in the same frame.
            FollowSceneLoad(now, frameMs);
            if (!_startSent)
                FollowStart(frameMs);
            Services.Update(now);
        }
        catch
        {
            // Once in the log is enough.
            IsEnabled = false;
            throw;
        }
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            _timeline.NotePaused();
            _sceneLoad.NotePaused();
        }

        Services.OnPauseChanged(isPaused, AppStartClock.NowMs);
    }

    protected override void OnDestroyed() => SceneDirector.SceneLoaded -= OnSceneLoaded;

    private static string NetName(NetworkReachability reachability) =>
        reachability switch
        {
            NetworkReachability.ReachableViaLocalAreaNetwork => "wifi",
            NetworkReachability.ReachableViaCarrierDataNetwork => "cell",
            _ => "none",
        };

    private static void SendUnfinishedLaunch()
    {
        if (BuildUnfinished(AppStartClock.TakeUnfinished(), UnixTime.Seconds) is not { } report)
            return;

        var exit = ProcessExitInfo.ReadAfter(report.Number(EventStamp.AgeKey));
        AnalyticsManager.SendEvent(EventName, exit.AppendTo(report));
    }

    /// <summary>
    /// Called anew for each report, so the store result and the resident memory are current, while
    /// the network and RAM class stay as they were at construction.
    /// </summary>
    private Context Circumstances() =>
        new(AppStartClock.Cold, _firstLaunch, StoreResult, _net, _ramGb, ProcessMemory.RssMb);

    private void FollowStart(float frameMs)
    {
        // The frame that marks Services is itself not noted, so max_frame_ms covers only the
        // frames after it.
        if (_timeline.Has(Step.Services))
            _timeline.NoteFrame(frameMs);
        AppStartClock.MarkStep(Step.Services);

        if (_firstScreen is null)
        {
            // The Store step is marked only during the wait for a first screen; a store that comes
            // up later leaves no store_ms in the event.
            if (_purchasesService.IsInitialized)
                AppStartClock.MarkStep(Step.Store);
            return;
        }

        // Set before the send, so that an exception below cannot lead to a second event. Scene
        // must be marked before BuildDone reads the steps, and the marker goes last, so a launch
        // that dies before the send is still reported by the next one.
        _startSent = true;
        AppStartClock.MarkStep(Step.Scene);
        AnalyticsManager.SendEvent(EventName, _timeline.BuildDone(_firstScreen, Circumstances()));
        AppStartClock.ClearMarker();
    }

    private void FollowSceneLoad(long now, float frameMs)
    {
        var curtain = CloudLoadingScreen.Instance;
        var areCloudsOnScreen = curtain.IsCloudsOnScreen;
        // Only the change from hidden to visible begins a measurement; calling Begin in each frame
        // would keep restarting it.
        if (areCloudsOnScreen && !_cloudsWereOnScreen)
            _sceneLoad.Begin(now);

        _cloudsWereOnScreen = areCloudsOnScreen;
        _sceneLoad.NoteFrame(frameMs);
        if (!areCloudsOnScreen)
            FinishSceneLoad(now);
        else if (!curtain.IsMoving)
        {
            // Both calls repeat in each frame under closed clouds, and the timer keeps the first
            // time. With the clouds closed at 4000 and the store up at 5500, the store wait is
            // 1500 ms.
            _sceneLoad.Covered(now);
            if (_purchasesService.IsInitialized)
                _sceneLoad.LoadStarted(now);
        }
    }

    private void FinishSceneLoad(long now)
    {
        if (_sceneLoad.End(now) is not { } report)
            return;

        // Only a level ends the launch here; a menu loaded behind the clouds leaves _firstScreen
        // as it was.
        if (report["scene"] is SceneLoadTimer.Level)
            _firstScreen = SceneLoadTimer.Level;

        report.With("ram_gb", _ramGb).With("rss_mb", ProcessMemory.RssMb);
        AnalyticsManager.SendEvent(SceneLoadTimer.EventName, report);
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name is not (MenuSceneName or LevelSceneName))
            return;

        var screen = scene.Name == LevelSceneName ? SceneLoadTimer.Level : SceneLoadTimer.Menu;
        // Under the clouds the scene belongs to the running measurement and is not visible yet;
        // without one, the player sees it at once.
        if (_sceneLoad.Active)
            _sceneLoad.SceneLoaded(AppStartClock.NowMs, screen);
        else
            _firstScreen ??= screen;
    }
}
