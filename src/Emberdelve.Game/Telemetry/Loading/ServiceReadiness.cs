/*
 * Keeps the first ready time of each service and builds a single report from them. The caller
 * marks services as they come up, asks ShouldSend with the current time, and then calls Build; a
 * service still missing has no field in the report.
 */
namespace Emberdelve.Telemetry.Loading;

/// <summary>When each outside service became usable, in milliseconds on <see cref="AppStartClock"/>.</summary>
public sealed class ServiceReadiness
{
    public const string EventName = "app_services";
    public const string EndAll = "all";
    public const string EndTimeout = "timeout";
    public const string EndPause = "pause";

    /// <summary>
    /// Measured from the zero of the launch clock, not from the first check.
    /// </summary>
    private const long DeadlineMs = 60000;

    // In the order of Service.
    private static readonly IReadOnlyList<string> Fields =
    [
        "max_ms",
        "iap_ms",
        "appmetrica_ms",
        "firebase_ms",
        "tenjin_ms",
        "gaid_ms",
        "inter_ms",
        "rewarded_ms",
    ];

    private readonly SortedDictionary<Service, long> _at = [];

    /// <summary>What a launch waits for.</summary>
    public enum Service
    {
        /// <summary>
        /// The numeric value is the index into Fields, and AllReady compares against its length, so
        /// a new service needs an entry at the same position in both.
        /// </summary>
        Mediation,
        Store,
        AppMetrica,
        Firebase,
        Tenjin,
        AdvertisingId,
        Interstitial,
        Rewarded,
    }

    public bool AllReady => _at.Count == Fields.Count;

    public bool IsReady(Service service) => _at.ContainsKey(service);

    public void MarkReady(Service service, long ms)
    {
        // Later marks are ignored, which lets callers poll in each frame.
        if (!IsReady(service))
            _at[service] = Math.Max(0, ms);
    }

    public bool ShouldSend(long now) => AllReady || now >= DeadlineMs;

    public EventMap Build(string end, long now)
    {
        var report = new EventMap { ["end"] = end };
        foreach (var (service, ms) in _at)
            report[Fields[(int)service]] = (int)ms;

        return report.With("ready", _at.Count).With("waited_ms", (int)Math.Max(0, now));
    }
}
