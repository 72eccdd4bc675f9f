/*
 * Listens to the paid-revenue events of three ad formats from construction until Dispose, and
 * turns each acceptable one into a single Firebase event. An impression that fails a check is
 * dropped, not kept for later.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Advertising.Tracking;

/// <summary>Reports every paid impression to Firebase in the form that its revenue reports read.</summary>
public sealed class AdImpressionToFirebase : IDisposable
{
    public const string EventName = "ad_impression";

    private readonly IFirebaseSdk _firebase;
    private readonly List<IAdFormat> _formats;

    public AdImpressionToFirebase(IMediationSdk mediation, IFirebaseSdk firebase)
    {
        // Set before subscribing, since the handler uses it as soon as an event arrives.
        _firebase = firebase;
        _formats = [mediation.Interstitial, mediation.Rewarded, mediation.Banner];
        _formats.ForEach(format => format.RevenuePaid += OnRevenuePaid);
    }

    /// <summary>
    /// Looked up afresh for each impression, so reporting begins once the provider has initialized.
    /// </summary>
    private static bool IsFirebaseReady =>
        Analytics.Providers.GetValueOrDefault(AnalyticsProviderType.Firebase) is { IsInitialized: true };

    public void Dispose() => _formats.ForEach(format => format.RevenuePaid -= OnRevenuePaid);

    /// <summary>
    /// Zero revenue passes; NaN, the infinities and negative amounts do not.
    /// </summary>
    private static bool IsReportable(double revenue) => double.IsFinite(revenue) && revenue >= 0;

    private void OnRevenuePaid(string unitId, AdInfo? ad)
    {
        if (ad is not null && IsReportable(ad.Revenue) && IsFirebaseReady)
            Logger.Guard(() => Send(ad));
    }

    private void Send(AdInfo ad) =>
        _firebase.LogEvent(
            EventName,
            ("ad_platform", "AppLovin"),
            ("ad_source", ad.NetworkName ?? ""),
            ("ad_format", ad.AdFormat ?? ""),
            ("ad_unit_name", ad.AdUnitIdentifier ?? ""),
            ("value", ad.Revenue),
            ("currency", "USD")
        );
}
