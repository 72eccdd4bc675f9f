/*
 * Keeps at most one measurement, which Begin opens and End closes and turns into a report. In
 * between, the caller notes the stages as they happen: LoadStarted counts only after Covered, and
 * Ready only after SceneLoaded. Without an open measurement these calls do nothing, so they may be
 * made in any frame.
 */
namespace Emberdelve.Telemetry.Loading;

/// <summary>Times each change of scene that the clouds hide: the wait for the store, the load, and building the level.</summary>
public sealed class SceneLoadTimer
{
    public const string EventName = "level_load";
    public const string Level = "level";
    public const string Menu = "menu";

    private readonly HashSet<string> _loadedBefore = [];
    private Measurement? _load;

    public bool Active => _load is not null;

    /// <summary>
    /// Replaces a measurement that is still open, and its times are lost.
    /// </summary>
    public void Begin(long now) => _load = new Measurement(now);

    public void Covered(long now) => _load?.CoveredAt ??= now;

    public void LoadStarted(long now)
    {
        // Never earlier than the cover time, so the store wait cannot be negative.
        if (_load?.CoveredAt is { } coveredAt)
            _load.LoadStartedAt ??= Math.Max(now, coveredAt);
    }

    /// <summary>
    /// The last scene wins here, whereas Covered and LoadStarted keep their first time.
    /// </summary>
    public void SceneLoaded(long now, string scene) => _load?.Loaded = (now, scene);

    public void Ready(long now, int level)
    {
        if (_load?.Loaded is not null)
            _load.Ready = (now, level);
    }

    public void NoteFrame(float ms) => _load?.MaxFrameMs = Math.Max(_load.MaxFrameMs, ms);

    public void NotePaused() => _load?.Paused = true;

    /// <returns>Null when the clouds came and went without a load.</returns>
    public EventMap? End(long now)
    {
        (var load, _load) = (_load, null);
        if (load?.Loaded is not var (loadedAt, scene))
            return null;

        // Add returns true only the first time this timer sees the scene.
        var isFirst = _loadedBefore.Add(scene);
        var duration = Span(load.BeganAt, now);
        // A stage that was not noted takes the time of the one before. Begun at 1000, covered at
        // 1400, load started at 2000, loaded at 4500 and ended at 5600 gives duration_ms 4600,
        // store_wait_ms 600, load_ms 2500 and the bucket "3-5s".
        var coveredAt = load.CoveredAt ?? load.BeganAt;
        var startedAt = load.LoadStartedAt ?? coveredAt;
        var report = new EventMap()
            .With("scene", scene)
            .With("duration_ms", duration)
            .With("load_ms", Span(startedAt, loadedAt))
            .With("store_wait_ms", Span(coveredAt, startedAt), when: startedAt > coveredAt);
        if (load.Ready is var (readyAt, level))
            report.With("ready_ms", Span(loadedAt, readyAt)).With("level_number", level);

        var bucket = new EventMap { [isFirst ? "first" : "repeat"] = LoadBuckets.Of(duration) };
        return report
            .With("max_frame_ms", (int)MathF.Round(load.MaxFrameMs))
            .With("first_load", isFirst ? 1 : 0)
            .With("paused", 1, when: load.Paused)
            .With("by_scene", new EventMap { [scene] = bucket });
    }

    private static int Span(long from, long to) => (int)Math.Max(0, to - from);

    private sealed record Measurement(long BeganAt)
    {
        public long? CoveredAt { get; set; }
        public long? LoadStartedAt { get; set; }
        public (long At, string Scene)? Loaded { get; set; }
        public (long At, int Level)? Ready { get; set; }
        public float MaxFrameMs { get; set; }
        public bool Paused { get; set; }
    }
}
