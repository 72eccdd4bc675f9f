using Emberdelve.Telemetry.Pending;

namespace Emberdelve.Telemetry.Loading;

/// <summary>When each step of a launch was reached, in milliseconds on <see cref="AppStartClock"/>.</summary>
public sealed class StartupTimeline
{
    public const string EventName = "app_start";

    private const string EndUnfinished = "unfinished";
    private const string LastStepKey = "last_step";
    private const string LastMsKey = "last_ms";
    private const string ColdKey = "cold";
    private const long MaxColdStartMs = 60000;

    private readonly SortedDictionary<Step, long> _at = [];
    private float _maxFrameMs;
    private bool _paused;

    /// <summary>The steps of a launch, in order. The events name them in lower case.</summary>
    public enum Step
    {
        Process,
        Engine,
        Sdk,
        Save,
        Services,
        Store,
        Scene,
    }

    /// <summary>The report of a launch that left this marker and never reached its first screen.</summary>
    public static EventMap? BuildUnfinished(EventMap? marker, long nowSeconds)
    {
        if (marker?.GetValueOrDefault(LastStepKey) is not { } lastStep)
            return null;

        var appVersion = marker.GetValueOrDefault(EventStamp.AppVersionKey);
        return new EventMap()
            .With("end", EndUnfinished)
            .With(LastStepKey, $"{lastStep}")
            .With(LastMsKey, marker.Number(LastMsKey))
            .With(ColdKey, marker.Number(ColdKey))
            .With(EventStamp.AgeKey, marker.AgeAt(nowSeconds))
            .With(EventStamp.AppVersionKey, appVersion, when: appVersion is not null)
            .With("by_end", Bucket(EndUnfinished, marker.Number(LastMsKey)));
    }

    public bool Has(Step step) => _at.ContainsKey(step);

    /// <summary>A step keeps the time it was first given.</summary>
    public void Mark(Step step, long ms) => _at.TryAdd(step, Math.Max(0, ms));

    /// <summary>A launch is cold when its process is young, and the clock then counts from the process's start.</summary>
    public (long FirstCodeMs, bool Cold) MarkFirstCode(long ageMs, long engineMs)
    {
        var cold = ageMs is >= 0 and <= MaxColdStartMs;
        var first = cold ? Math.Max(ageMs, engineMs) : engineMs;
        if (cold)
            Mark(Step.Process, first - engineMs);

        Mark(Step.Engine, first);
        return (first, cold);
    }

    public void NoteFrame(float ms) => _maxFrameMs = Math.Max(_maxFrameMs, ms);

    public void NotePaused() => _paused = true;

    public EventMap BuildDone(string end, Context context)
    {
        var report = new EventMap { ["end"] = end };
        var total = 0L;
        foreach (var (step, ms) in _at)
        {
            report[NameOf(step) + "_ms"] = (int)Math.Max(0, ms - total);
            total = Math.Max(total, ms);
        }

        return report
            .With("total_ms", (int)total)
            .With("max_frame_ms", (int)MathF.Round(_maxFrameMs))
            .With(ColdKey, context.Cold ? 1 : 0)
            .With("first", context.First ? 1 : 0)
            .With("store", context.Store)
            .With("net", context.Net)
            .With("ram_gb", context.RamGb)
            .With("rss_mb", context.RssMb)
            .With("paused", 1, when: _paused)
            .With("by_end", Bucket(end, total));
    }

    public EventMap BuildMarker(string appVersion, long savedAtSeconds, bool cold)
    {
        var (step, ms) = _at.LastOrDefault();
        return new EventMap { [LastStepKey] = _at.Count > 0 ? NameOf(step) : "", [LastMsKey] = ms }
            .Stamped(appVersion, savedAtSeconds)
            .With(ColdKey, cold ? 1 : 0);
    }

    private static string NameOf(Step step) => step.ToString().ToLowerInvariant();

    private static EventMap Bucket(string key, long ms) => new() { [key] = LoadBuckets.Of(ms) };

    /// <summary>The circumstances of a launch.</summary>
    public readonly record struct Context(bool Cold, bool First, string Store, string Net, int RamGb, int RssMb);
}
