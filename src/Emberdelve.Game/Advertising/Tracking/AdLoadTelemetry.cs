/*
 * Keeps one AdLoadTracker for each full-screen format and hands out its latest snapshot; Dispose
 * detaches both from the SDK.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Advertising.Tracking;

/// <summary>Knows why an interstitial or a rewarded ad is not ready.</summary>
public sealed class AdLoadTelemetry(IMediationSdk sdk) : IDisposable
{
    private readonly AdLoadTracker _interstitial = new(sdk.Interstitial);
    private readonly AdLoadTracker _rewarded = new(sdk.Rewarded);

    /// <summary>
    /// A type without a tracker gives the default snapshot: state None, with zero counts and no
    /// network.
    /// </summary>
    public AdLoadSnapshot GetSnapshot(AdType type) => TrackerOf(type)?.Snapshot() ?? default;

    public void Dispose()
    {
        _interstitial.Dispose();
        _rewarded.Dispose();
    }

    private AdLoadTracker? TrackerOf(AdType type) =>
        type switch
        {
            AdType.Interstitial => _interstitial,
            AdType.Rewarded => _rewarded,
            _ => null,
        };
}
