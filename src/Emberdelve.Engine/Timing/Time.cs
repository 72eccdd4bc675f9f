namespace Emberdelve.Engine.Timing;

/// <summary>The frame's clocks, in seconds: game time, which the time scale bends, real time, and the wall clock.</summary>
public static class Time
{
    /// <summary>The longest real step of a frame, so that a stall does not teleport anything.</summary>
    public const float MaxStep = 0.1f;

    private static long _startTimestamp;

    static Time() => ProcessState.OnReset(() => Start(TimeProvider.System));

    /// <summary>Game seconds per real second. A change shows in the next frame's <see cref="DeltaTime"/>.</summary>
    public static float Scale { get; set; } = 1;

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>How long the last frame really took, stalls included: for measuring, never for moving things.</summary>
    public static float RealDeltaTime { get; private set; }

    public static int Frame { get; private set; }

    public static float SinceStart => (float)ExactSinceStart;
    public static float UnscaledSinceStart => (float)ExactUnscaledSinceStart;

    /// <summary>Real time by the clock itself: it runs on within a frame, and no stall is left out.</summary>
    public static double RealSinceStart => Clock.GetElapsedTime(_startTimestamp).TotalSeconds;

    public static TimeProvider Clock { get; private set; } = TimeProvider.System;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    // Sums of floats would stop growing by a frame's worth after some hours.
    internal static double ExactSinceStart { get; private set; }
    internal static double ExactUnscaledSinceStart { get; private set; }

    internal static void Start(TimeProvider clock)
    {
        Clock = clock;
        _startTimestamp = clock.GetTimestamp();
        Scale = 1;
        Frame = 0;
        DeltaTime = UnscaledDeltaTime = RealDeltaTime = 0;
        ExactSinceStart = ExactUnscaledSinceStart = 0;
    }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        UnscaledDeltaTime = Math.Clamp(realSeconds, 0, MaxStep);
        DeltaTime = UnscaledDeltaTime * Scale;
        ExactUnscaledSinceStart += UnscaledDeltaTime;
        ExactSinceStart += DeltaTime;
    }
}
