/*
 * Holds one tracker at a time, which Begin replaces for each new show. Follow passes both formats'
 * display events to whichever tracker is current, and the game's own calls reach the same one. All
 * of them take the same lock, because events and calls may come from different threads.
 */
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Advertising.Tracking;

/// <summary>Feeds the tracker of the show in progress from the mediation service, which may report on any thread.</summary>
public sealed class AdShowTelemetry : IDisposable
{
    private readonly Lock _gate = new();
    /// <summary>
    /// An inactive tracker stands here from the start, so calls and events that come before the
    /// first Begin need no null check.
    /// </summary>
    private AdShowTracker _tracker = new(default, 0);
    private Action? _unsubscribe;

    public AdShowTelemetry(IMediationSdk sdk)
    {
        Follow(sdk.Interstitial, AdSdkFormat.Interstitial);
        Follow(sdk.Rewarded, AdSdkFormat.Rewarded);
    }

    public void Begin(AdSdkFormat format, string adType, string placement, string? network, double now)
    {
        // A fresh tracker carries over nothing from the previous show.
        lock (_gate)
            _tracker = new(new AdShowState(Active: true, format, adType, placement) { Network = network }, now);
    }

    public void OnAppPause(bool paused, double now)
    {
        lock (_gate)
            _tracker.OnAppPause(paused, now);
    }

    /// <inheritdoc cref="AdShowTracker.TakeResumeDead"/>
    public bool TakeResumeDead(double now)
    {
        lock (_gate)
            return _tracker.TakeResumeDead(now);
    }

    public AdShowState Snapshot()
    {
        lock (_gate)
            return _tracker.State;
    }

    /// <summary>
    /// The ended tracker stays in place, so Snapshot can still be called until the next Begin.
    /// </summary>
    public void End()
    {
        lock (_gate)
            _tracker.End();
    }

    public void Dispose() => _unsubscribe?.Invoke();

    private void Follow(IFullscreenFormat source, AdSdkFormat format)
    {
        source.Displayed += OnDisplayed;
        source.DisplayFailed += OnDisplayFailed;
        // Each source adds its own removal to one delegate, so Dispose detaches both formats with
        // a single call.
        _unsubscribe += () =>
        {
            source.Displayed -= OnDisplayed;
            source.DisplayFailed -= OnDisplayFailed;
        };

        // The captured format tells the tracker which kind of ad reported, since the event itself
        // does not carry the enum.
        void OnDisplayed(string unitId, AdInfo? ad)
        {
            lock (_gate)
                _tracker.OnDisplayed(format, ad);
        }

        void OnDisplayFailed(string unitId, AdError? error, AdInfo? ad)
        {
            lock (_gate)
                _tracker.OnDisplayFailed(format, error, ad);
        }
    }
}
