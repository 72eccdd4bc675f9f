using Emberdelve.Telemetry;

namespace Emberdelve.Advertising.Tracking;

/// <summary>How the loading of one ad type stood at one moment.</summary>
/// <param name="FailedLoads">Failures since the last success.</param>
public readonly record struct AdLoadSnapshot(
    AdLoadState State,
    int ErrorCode = 0,
    int FailedLoads = 0,
    long LatencyMillis = 0,
    string? Network = null
)
{
    public static string ToParameter(AdLoadState state) => state.ToString().ToLowerInvariant();

    public EventMap AppendTo(EventMap parameters)
    {
        var hasFailed = State == AdLoadState.Failed;
        return parameters
            .With("load_state", ToParameter(State))
            .With("error_code", ErrorCode, when: hasFailed)
            .With("load_fails", FailedLoads, when: hasFailed)
            .With("load_ms", LatencyMillis, when: hasFailed);
    }
}

/// <summary>The last thing heard of an ad's loading.</summary>
public enum AdLoadState
{
    None,
    Loading,
    Loaded,
    Failed,
}
