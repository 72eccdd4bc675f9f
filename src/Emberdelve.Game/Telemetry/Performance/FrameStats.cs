/*
 * Gathers the figures of one stretch of play and writes them into an event. AddFrame updates the
 * totals and the histogram, then puts the frame either among the hitches or into an open window of
 * about a second. CloseWindow adds the window to the slow time if its rate was too low. WriteTo
 * counts the open window without closing it, so it changes nothing here. No method resets the
 * totals, so each stretch needs its own instance.
 */
namespace Emberdelve.Telemetry.Performance;

/// <summary>How smoothly one stretch of play ran: late frames, slow seconds, and hitches by their likely cause.</summary>
public sealed class FrameStats
{
    public const int DefaultTargetFps = 30;

    /// <summary>
    /// At a target of 30 a frame should take 33.3 ms, and one above 41.7 ms is jank.
    /// </summary>
    private const float JankFactor = 1.25f;
    private const float ChoppyMs = 50;
    private const float HitchMs = 100;
    private const float FrozenMs = 700;
    private const float MaxFrameMs = 60000;
    private const float MsPerSecond = 1000;
    private const float SlowShare = 0.7f;
    private const float WindowSeconds = 1;
    private const float MinWindowSeconds = 0.5f;
    private const float MinReportedSeconds = 0.5f;
    private const int HistogramMs = 250;

    // A hitch is blamed on the first of these that applies.
    private static readonly IReadOnlyList<(Marks Mark, string Key)> HitchCauses =
    [
        (Marks.Window, "hitch_window"),
        (Marks.Spawn, "hitch_spawn"),
        (Marks.Gc, "hitch_gc"),
        (Marks.Block, "hitch_block"),
    ];

    /// <summary>
    /// One slot for each whole millisecond; the last takes every frame of 250 ms or more.
    /// </summary>
    private readonly int[] _histogram = new int[HistogramMs + 1];
    /// <summary>
    /// Runs parallel to HitchCauses: the same index means the same cause.
    /// </summary>
    private readonly int[] _hitchesByCause = new int[HitchCauses.Count];
    private double _secondsX2;
    private int _jank;
    private int _choppy;
    private int _hitches;
    private int _frozen;
    private int _gc;
    private int _unitsMax;
    private float _worstMs;
    private float _slow;
    private float _slowX2;
    private RateWindow _window;

    /// <summary>What was going on in a frame, or shortly before it.</summary>
    [Flags]
    public enum Marks
    {
        None = 0,
        X2 = 1,
        Gc = 2,
        Window = 4,
        Spawn = 8,
        Block = 16,
    }

    public int Frames { get; private set; }
    public double Seconds { get; private set; }

    public void AddFrame(float ms, Marks marks, int targetFps)
    {
        // A frame without duration would raise the frame count, and with it the rate, without
        // adding time.
        if (ms <= 0)
            return;

        ms = Math.Min(ms, MaxFrameMs);
        var target = targetFps < 1 ? DefaultTargetFps : targetFps;
        var seconds = ms / MsPerSecond;
        var secondsX2 = marks.HasFlag(Marks.X2) ? seconds : 0;

        Frames++;
        Seconds += seconds;
        _secondsX2 += secondsX2;
        _histogram[Math.Min((int)ms, HistogramMs)]++;
        _worstMs = Math.Max(_worstMs, ms);
        _gc += marks.HasFlag(Marks.Gc) ? 1 : 0;
        // The limits overlap: at a target of 30, a frame of 800 ms counts as jank, choppy, hitch
        // and frozen.
        _jank += ms > MsPerSecond / target * JankFactor ? 1 : 0;
        _choppy += ms > ChoppyMs ? 1 : 0;
        _frozen += ms > FrozenMs ? 1 : 0;
        // A hitch stays out of the window, so a single long frame does not make the second around
        // it slow. The window remains open and goes on with the next frame.
        if (ms > HitchMs)
        {
            AddHitch(marks);
            return;
        }

        // The window takes the target of its newest frame and is judged by that alone.
        _window = new RateWindow(_window.Frames + 1, _window.Seconds + seconds, _window.SecondsX2 + secondsX2, target);
        if (_window.Seconds >= WindowSeconds)
            CloseWindow();
    }

    /// <summary>Judges the frames since the last close; call it whenever play is interrupted.</summary>
    public void CloseWindow()
    {
        (_slow, _slowX2) = SlowWithOpenWindow();
        // Emptied only after its time was added, or the slow seconds would be lost. A window under
        // half a second is dropped without being judged.
        _window = default;
    }

    public void SampleUnits(int count) => _unitsMax = Math.Max(_unitsMax, count);

    /// <returns>The whole milliseconds within which that share of the frames ended.</returns>
    public int Percentile(double share)
    {
        // The rank of the wanted frame, counted down slot by slot. For five frames of 16, 16, 17,
        // 17 and 40 ms and a share of 0.5 the rank is 3; slot 16 leaves 1, slot 17 leaves -1, and
        // the result is 17. Without frames the result is 0.
        var missing = Math.Ceiling(Frames * share);
        for (var ms = 0; ms < HistogramMs; ms++)
        {
            missing -= _histogram[ms];
            if (missing <= 0)
                return ms;
        }

        return HistogramMs;
    }

    /// <summary>
    /// 1700 frames in 60 seconds are 28.3 a second, which is 94% of a target of 30 and gives
    /// "80-95%".
    /// </summary>
    public string TargetShareBucket(int targetFps) =>
        targetFps < 1 || Seconds <= 0
            ? ""
            : (Frames / Seconds / targetFps) switch
            {
                >= 0.95 => ">=95%",
                >= 0.8 => "80-95%",
                >= 0.6 => "60-80%",
                _ => "<60%",
            };

    public EventMap WriteTo(EventMap parameters)
    {
        var (slow, slowX2) = SlowWithOpenWindow();
        parameters
            .With("s", Whole(Seconds))
            .With("frames", Frames)
            .With("jank", _jank)
            .With("f50", _choppy)
            .With("f100", _hitches)
            .With("f700", _frozen, when: _frozen > 0)
            .With("worst_ms", Whole(_worstMs))
            .With("p50_ms", Percentile(0.5))
            .With("p99_ms", Percentile(0.99))
            .With("slow_s", Whole(slow))
            .With("x2_s", Whole(_secondsX2), when: _secondsX2 >= MinReportedSeconds)
            .With("slow_x2_s", Whole(slowX2), when: slowX2 >= MinReportedSeconds)
            .With("gc", _gc);
        // A cause without hitches gets no key, and the causes can add up to less than f100,
        // because a hitch without a matching mark has none.
        foreach (var (cause, count) in HitchCauses.Zip(_hitchesByCause))
            parameters.With(cause.Key, count, when: count > 0);

        return parameters.With("units_max", _unitsMax);
    }

    private static int Whole(double value) => (int)Math.Round(value);

    private (float Seconds, float SecondsX2) SlowWithOpenWindow() =>
        _window.IsSlow ? (_slow + _window.Seconds, _slowX2 + _window.SecondsX2) : (_slow, _slowX2);

    private void AddHitch(Marks marks)
    {
        _hitches++;
        for (var i = 0; i < HitchCauses.Count; i++)
        {
            // Only the first match counts: a frame marked both Spawn and Gc goes to hitch_spawn.
            if (!marks.HasFlag(HitchCauses[i].Mark))
                continue;

            _hitchesByCause[i]++;
            return;
        }
    }

    /// <summary>About a second of frames, which counts as slow as a whole or not at all.</summary>
    private readonly record struct RateWindow(int Frames, float Seconds, float SecondsX2, float Target)
    {
        /// <summary>
        /// At a target of 30 the limit is 21 frames a second, so 20 frames in one second make that
        /// whole second slow. The length is checked first, so an empty window is never slow.
        /// </summary>
        public bool IsSlow => Seconds >= MinWindowSeconds && Frames / Seconds < SlowShare * Target;
    }
}
