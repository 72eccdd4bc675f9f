/*
 * Feeds the session from the engine and serves as its host. Measure runs each frame: it checks for
 * garbage collections, passes on the last window's frame and the current conditions, and about
 * once a second samples the number of enabled characters. Spawns and mined blocks only leave their
 * frame number in the session, which compares it with later frames. Pause and focus changes go
 * straight to the session.
 */
using Emberdelve.Advertising;
using Emberdelve.Characters;
using Emberdelve.Hud.Curtain;
using Emberdelve.Purchases;
using Emberdelve.Telemetry.Pending;
using Emberdelve.Windows;

namespace Emberdelve.Telemetry.Performance;

/// <summary>Tells the performance session, every frame, what the game is doing.</summary>
public sealed class LevelPerfTracker : Component, ILevelPerfHost
{
    public const string SnapshotFileName = "level_perf_pending.json";

    private const float UnitsSamplePeriodSeconds = 1;
    private const int MaxRefreshRate = 1000;

    private readonly LevelPerfSession _session;

    [Inject]
    private readonly AdService _adService = null!;

    [Inject]
    private readonly PurchasesService _purchasesService = null!;

    private int _gcCount = GC.CollectionCount(0);
    private float _nextUnitsSampleAt;

    /// <summary>
    /// The session receives this object before it is fully built, which works because its
    /// constructor calls nothing on the host.
    /// </summary>
    public LevelPerfTracker() => _session = new LevelPerfSession(this, PendingEventFile.InDataFolder(SnapshotFileName));

    public long UtcNow => UnixTime.Seconds;
    /// <summary>
    /// 59.94 becomes 60, while a rate outside the plausible range is reported as 0.
    /// </summary>
    public int RefreshRate => Device.RefreshRate is > 0 and < MaxRefreshRate ? (int)Math.Round(Device.RefreshRate) : 0;
    public string Gpu => PerfDevice.GpuName(Device.GraphicsName);
    public int RamGb => PerfDevice.RamBucketGb(Device.MemoryMegabytes);
    public string AppVersion => Application.Version;

    private FrameConditions Conditions =>
        new(
            Curtain: CloudLoadingScreen.Instance is { IsCloudsOnScreen: true } or { IsMoving: true },
            Ad: _adService.IsShowingFullscreenAd,
            Purchase: _purchasesService.IsPurchaseInProgress,
            Focus: Application.HasFocus,
            Stopped: Time.Scale <= 0,
            X2: Time.Scale > 1,
            Target: Screen.TargetFrameRate
        );

    public void Send(EventMap parameters) => AnalyticsManager.SendEvent(LevelPerfSession.EventName, parameters);

    public void Report(Exception exception) => Logger.Exception(exception, this);

    public void BeginLevel(int level)
    {
        // Makes the first measured frame of the level take a unit sample at once.
        _nextUnitsSampleAt = 0;
        _session.Begin(level);
    }

    public void EndLevel() => _session.End();

    public void MarkLevelWon() => _session.MarkWon();

    public void NoteSpawn() => _session.SpawnFrame = Time.Frame;

    public void NoteBlock() => _session.BlockFrame = Time.Frame;

    protected override void OnStart() => _session.SendRestored();

    protected override void OnUpdate()
    {
        try
        {
            Measure();
        }
        catch
        {
            // Once in the log is enough.
            IsEnabled = false;
            throw;
        }
    }

    protected override void OnPauseChanged(bool isPaused) =>
        _session.OnPause(isPaused, _adService.IsShowingFullscreenAd, _purchasesService.IsPurchaseInProgress);

    protected override void OnFocusChanged(bool hasFocus) => _session.OnFocusChanged();

    private void Measure()
    {
        var previousGcCount = _gcCount;
        // Read even when no level is active, so that collections between levels are not blamed on
        // a level's first frame.
        _gcCount = GC.CollectionCount(0);
        if (!_session.Active)
            return;

        // Must come before Update, which uses it to decide whether a frame in a stopped game still
        // counts.
        _session.WindowFrame = UIWindow.LastShowFrame;
        _session.Update(Time.RealDeltaTime, Time.Frame, gc: _gcCount != previousGcCount, Conditions);
        if (Time.UnscaledSinceStart < _nextUnitsSampleAt)
            return;

        _nextUnitsSampleAt = Time.UnscaledSinceStart + UnitsSamplePeriodSeconds;
        _session.SampleUnits(Character.EnabledInstances.Count);
    }
}
