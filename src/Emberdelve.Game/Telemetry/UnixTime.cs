namespace Emberdelve.Telemetry;

/// <summary>The wall clock as telemetry writes it down.</summary>
public static class UnixTime
{
    public static long Seconds => Time.Clock.GetUtcNow().ToUnixTimeSeconds();
}
