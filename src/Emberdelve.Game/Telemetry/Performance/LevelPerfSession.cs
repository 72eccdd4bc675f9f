/*
 * Collects frame times between Begin and End and sends them in numbered parts, cut when the app is
 * paused or the target frame rate changes. Update must be called once a frame: it books the
 * elapsed time under the conditions stored by the previous call, then stores the new ones for the
 * next. SendPart closes every part, resets the statistics and clears the snapshot. SaveSnapshot
 * writes the running part to the store, from which SendRestored takes it in a later process.
 */
using Emberdelve.Telemetry.Pending;
using static Emberdelve.Telemetry.Performance.FrameStats;

namespace Emberdelve.Telemetry.Performance;

/// <summary>
/// Measures the frames in which a level is really played, and reports each uninterrupted part. A snapshot on disk
/// mirrors the running part, for the next launch to send should this process die.
/// </summary>
public sealed class LevelPerfSession(ILevelPerfHost host, IPendingEventStore store)
{
    public const string EventName = "level_perf";

    private const float MinSeconds = 5;
    private const float SnapshotPeriodSeconds = 30;
    private const float MaxTimerFrameSeconds = 0.5f;
    private const int MarkFrames = 3;
    private const int WindowFrames = 2;
    /// <summary>
    /// Far enough back that no real frame number falls within the few frames after it.
    /// </summary>
    private const int NoFrame = -1000;

    private FrameStats _stats = new();
    private int _level;
    private int _part;
    private int _target;
    private bool _won;
    private bool _skipFrame;
    private bool _onScreen;

    private bool _prevAppActive;
    private bool _prevPlaying;
    private bool _prevX2;
    private int _prevTarget;

    private float _sinceSnapshot;
    private int _snapshotFrames;
    private bool _snapshotSaved;
    private bool _snapshotsBroken;

    public bool Active { get; private set; }

    /// <summary>When a window last opened. Like the two below, it is what a hitch may be blamed on.</summary>
    public int WindowFrame { get; set; } = NoFrame;
    public int SpawnFrame { get; set; } = NoFrame;
    public int BlockFrame { get; set; } = NoFrame;

    public void Begin(int level)
    {
        // Ends a level that is still running, so its frames are sent under its own number.
        End();
        (_level, _part) = (level, 1);
        _won = _onScreen = false;
        Active = _skipFrame = true;
    }

    /// <summary>
    /// A win reported while no level is measured is ignored.
    /// </summary>
    public void MarkWon() => _won |= Active;

    public void End()
    {
        if (!Active)
            return;

        Active = false;
        SendPart(_won ? "win" : "leave");
    }

    public void Update(float dt, int frame, bool gc, FrameConditions now)
    {
        if (!Active)
            return;

        // The first update after Begin is dropped and the second only stores conditions, so
        // counting starts with the third.
        if (_skipFrame || now.Curtain)
        {
            _skipFrame = false;
            OnFocusChanged();
            return;
        }

        // The time just measured is the previous frame's. A window stops the game, yet the cost of opening it counts.
        if (_prevAppActive && (_prevPlaying || frame - WindowFrame is >= 1 and <= WindowFrames))
            Count(dt, MarksOf(frame, gc));
        else
            _stats.CloseWindow();

        var isOnScreen = now is { Focus: true, Ad: false, Purchase: false };
        if (_onScreen && !isOnScreen)
            SaveSnapshot();

        _onScreen = _prevAppActive = isOnScreen;
        _prevPlaying = !now.Stopped && !_won;
        _prevX2 = now.X2;
        // A target of zero or less means no explicit limit was set, so the default stands in for
        // it.
        _prevTarget = now.Target > 0 ? now.Target : DefaultTargetFps;

        // One very long frame adds at most half a second to the timer.
        _sinceSnapshot += Math.Clamp(dt, 0, MaxTimerFrameSeconds);
        if (_sinceSnapshot >= SnapshotPeriodSeconds)
            SaveSnapshot();
    }

    public void SampleUnits(int count) => _stats.SampleUnits(count);

    public void OnPause(bool paused, bool ad, bool purchase)
    {
        if (!Active)
            return;

        // The first frame after resuming would contain the whole pause, so it is skipped.
        if (!paused)
            _skipFrame = true;
        else if (ad)
            CutPart("ad");
        else
            CutPart(purchase ? "purchase" : "background");
    }

    public void OnFocusChanged()
    {
        _prevAppActive = false;
        _stats.CloseWindow();
    }

    /// <summary>Sends the part that the previous process left behind, if any.</summary>
    public void SendRestored() =>
        Try(() =>
        {
            if (store.TryTake(out var part))
                host.Send(part.Aged(host.UtcNow));
        });

    private void Count(float dt, Marks marks)
    {
        // When the target goes from 60 to 30, the frames at 60 are sent as one part and this frame
        // opens the next.
        if (_stats.Frames > 0 && _prevTarget != _target)
            CutPart("target");

        _target = _prevTarget;
        _stats.AddFrame(dt * TimeSpan.MillisecondsPerSecond, marks, _target);
    }

    private Marks MarksOf(int frame, bool gc)
    {
        return If(_prevX2, Marks.X2)
            | If(gc, Marks.Gc)
            | If(IsRecent(WindowFrame), Marks.Window)
            | If(IsRecent(SpawnFrame), Marks.Spawn)
            | If(IsRecent(BlockFrame), Marks.Block);

        // An event in frame 100 marks the times read in frames 101 to 103; frame 100 itself
        // measures the frame before the event.
        bool IsRecent(int eventFrame) => frame - eventFrame is >= 1 and <= MarkFrames;

        static Marks If(bool applies, Marks mark) => applies ? mark : Marks.None;
    }

    private void CutPart(string end)
    {
        SendPart(end);
        // The number rises even if the part was too short to send, so the numbers received may
        // have gaps.
        _part++;
    }

    private void SendPart(string end)
    {
        if (_stats.Seconds >= MinSeconds)
            Try(() => host.Send(Build(end)));

        _stats = new FrameStats();
        (_target, _sinceSnapshot, _snapshotFrames) = (0, 0, 0);
        // If clearing fails the flag stays set, and the end of the next part tries again.
        if (_snapshotSaved)
            _snapshotSaved = !Try(store.Clear);
    }

    private void SaveSnapshot()
    {
        _sinceSnapshot = 0;
        // Without new frames since the last save, the file would only be rewritten with the same
        // measurements.
        if (_snapshotsBroken || _stats.Seconds < MinSeconds || _stats.Frames == _snapshotFrames)
            return;

        // One failed save turns snapshots off for the rest of this session object's life, so a
        // broken disk is reported once.
        _snapshotsBroken = !Try(() => store.Save(Build("restored").Stamped(host.AppVersion, host.UtcNow)));
        _snapshotSaved |= !_snapshotsBroken;
        _snapshotFrames = _stats.Frames;
    }

    private EventMap Build(string end) =>
        _stats
            .WriteTo(new EventMap().With("level_number", _level).With("part", _part).With("end", end))
            .With("target", _target)
            .With("hz", host.RefreshRate)
            .With("gpu", host.Gpu)
            .With("ram_gb", host.RamGb)
            .With("by_level", new EventMap { [$"{_level}"] = _stats.TargetShareBucket(_target) });

    private bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            host.Report(error);
            return false;
        }
    }
}
