/*
 * Turns the SDK's load, hide and display-failure events into one current snapshot, which callers
 * copy out. The writers and the reader share a lock, so a reader never sees fields from two
 * different reports.
 */
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Advertising.Tracking;

/// <summary>Follows the loading of one ad format. Its reports may come on any thread.</summary>
public sealed class AdLoadTracker : IDisposable
{
    private readonly Lock _gate = new();
    private readonly IFullscreenFormat _format;
    private AdLoadSnapshot _now;

    public AdLoadTracker(IFullscreenFormat format)
    {
        _format = format;
        format.Loaded += OnLoaded;
        format.LoadFailed += OnLoadFailed;
        format.Hidden += OnUsedUp;
        format.DisplayFailed += OnDisplayFailed;
    }

    public AdLoadSnapshot Snapshot()
    {
        lock (_gate)
            return _now;
    }

    public void Dispose()
    {
        _format.Loaded -= OnLoaded;
        _format.LoadFailed -= OnLoadFailed;
        _format.Hidden -= OnUsedUp;
        _format.DisplayFailed -= OnDisplayFailed;
    }

    /// <summary>
    /// Builds a new snapshot instead of changing the old one, which returns the failure count and
    /// error code to zero.
    /// </summary>
    private void OnLoaded(string unitId, AdInfo? ad)
    {
        lock (_gate)
            _now = new AdLoadSnapshot(AdLoadState.Loaded, Network: ad?.NetworkName is "" ? null : ad?.NetworkName);
    }

    /// <summary>
    /// Adds to the count: two failures after a success give 2. A report without an error object is
    /// recorded as code -1 with zero latency.
    /// </summary>
    private void OnLoadFailed(string unitId, AdError? error)
    {
        lock (_gate)
        {
            _now = _now with
            {
                State = AdLoadState.Failed,
                ErrorCode = error?.Code ?? -1,
                LatencyMillis = error?.LatencyMillis ?? 0,
                FailedLoads = _now.FailedLoads + 1,
            };
        }
    }

    private void OnDisplayFailed(string unitId, AdError? error, AdInfo? ad) => OnUsedUp(unitId, ad);

    /// <summary>
    /// An ad can be shown once, so a hidden or failed one leaves the format waiting for the next
    /// load report.
    /// </summary>
    private void OnUsedUp(string unitId, AdInfo? ad)
    {
        lock (_gate)
            _now = _now with { State = AdLoadState.Loading };
    }
}
