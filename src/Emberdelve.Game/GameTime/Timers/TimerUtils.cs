namespace Emberdelve.GameTime.Timers;

/// <summary>Remembers when the wall clock was last looked at.</summary>
public static class TimerUtils
{
    private static long? _lastObservedTimestamp;

    static TimerUtils() => ProcessState.OnReset(() => _lastObservedTimestamp = null);

    /// <summary>In Unix seconds; the first reading records the present.</summary>
    public static long LastObservedTimestamp => _lastObservedTimestamp ??= Now;

    private static long Now => Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static void RecordCurrentTimestamp() => _lastObservedTimestamp = Now;
}
