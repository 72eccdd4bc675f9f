/*
 * Waits for the mediation SDK, then connects to Tenjin, and connects again whenever the
 * application regains focus. Each connection sets up impression forwarding, may import
 * attribution, and ends in BecomeReady, which releases queued events. Plain events wait in that
 * queue, but revenue that arrives before the first connection is dropped. Attribution flows the
 * other way, from Tenjin into AppMetrica, and so needs AppMetrica to be initialized.
 */
using System.Globalization;
using Corvane.Ruruzo.Sdk;
using static Corvane.Ruruzo.AnalyticsSettings.TenjinSettings;

namespace Corvane.Ruruzo;

/// <summary>Reports milestones and revenue to Tenjin, and passes on what it knows of where the player came from.</summary>
public sealed class TenjinAnalytics(ITenjinSdk tenjinInstance, IMediationSdk mediation, IAppMetricaSdk appMetrica)
    : PostponingProvider(AnalyticsProviderType.Tenjin),
        IAnalyticsProvider
{
    private const string InstalledKey = "Installed";
    private const string NetworkKey = "ad_network";

    // Only phones have an advertising id.
    private const string ZeroAdvertisingId = "00000000-0000-0000-0000-000000000000";

    private string apiKey = "";

    /// <summary>Null until connected.</summary>
    public ConversionValues? conversionValues { get; private set; }

    private static IAnalyticsProvider AppMetricaProvider => Analytics.Providers[AnalyticsProviderType.AppMetrica];

    public void Initialize(AnalyticsSettings settings)
    {
        if (!Enabled)
            return;

        apiKey = settings.Tenjin.ApiKeyAndroid;
        Analytics.GAID = ZeroAdvertisingId;
        Log("GAID: " + Analytics.GAID);
        // The connection itself is left to this event; here only the key and the advertising id
        // are set.
        mediation.Initialized += Connect;
    }

    /// <summary>
    /// Runs more than once, so each step must bear repeating. BecomeReady raises OnInitialized each
    /// time, and handlers of that event must bear it as well.
    /// </summary>
    public void Connect()
    {
        if (!Enabled)
            return;

        var settings = Analytics.Settings.Tenjin;
        var debugLogs = Analytics.IsLogged(AnalyticsProviderType.Tenjin);
        // A new object loses nothing, as the totals and the last grade live in the save.
        conversionValues = new ConversionValues(tenjinInstance);
        tenjinInstance.Connect(new TenjinConfig(apiKey, settings.StoreType, debugLogs, settings.OptInOutUsingCMP));

        FollowImpressions(settings.ImpressionsMethodType);
        if (settings.ImportAttributionToAppMetrica)
            ImportAttributionWhenPossible();

        // Stored before BecomeReady, so handlers of OnInitialized can already read it.
        Analytics.TenjinInstallationId = tenjinInstance.InstallationId;
        BecomeReady();
    }

    public void SendEvent(string name) => SendWhenReady(() => tenjinInstance.SendEvent(name));

    public void SendEvent(string name, string? value) => SendWhenReady(() => tenjinInstance.SendEvent(name, value));

    /// <summary>
    /// Nothing is sent; the call only logs an error.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, object?> values) =>
        LogError("Tenjin can't send event with values!");

    public void SendAdRevenue(string name, AdRevenueData revenue)
    {
        if (IsInitialized)
            tenjinInstance.SendEvent(name, revenue.AdRevenue.ToString(CultureInfo.CurrentCulture));
    }

    public void SendIapRevenue(string name, SoldProduct product, SoldOrder order)
    {
        // Only a Google Play receipt with a readable payload is reported. Other stores, broken
        // receipts and sales made before the connection are skipped silently.
        if (
            !IsInitialized
            || StoreReceipt.Parse(order.Receipt) is not { Store: "GooglePlay", Payload: not null } receipt
        )
            return;

        tenjinInstance.ReportTransaction(
            new TenjinTransaction(
                product.Id,
                product.IsoCurrencyCode,
                receipt.Quantity ?? 1,
                (double)product.LocalizedPrice,
                receipt.Data,
                receipt.Signature
            )
        );
    }

    public void OnApplicationFocus(bool focused)
    {
        if (focused)
            Connect();
    }

    /// <summary>
    /// Subscribe lets the Tenjin SDK listen for itself, and Json forwards each impression from
    /// here. Any other method follows none.
    /// </summary>
    private void FollowImpressions(ImpressionsMethod method)
    {
        if (method == ImpressionsMethod.Subscribe)
            tenjinInstance.SubscribeToImpressions();
        if (method != ImpressionsMethod.Json)
            return;

        IAdFormat[] formats =
        [
            mediation.Interstitial,
            mediation.Rewarded,
            mediation.Banner,
            mediation.AppOpen,
            mediation.MediumRectangle,
        ];
        foreach (var format in formats)
        {
            // A second connection must not count every impression twice.
            format.RevenuePaid -= ForwardImpression;
            format.RevenuePaid += ForwardImpression;
        }
    }

    private void ForwardImpression(string unitId, AdInfo? info)
    {
        // Without ad details or a known country the impression is not forwarded.
        if (info is null || mediation.CountryCode is not { } country)
            return;

        // Missing texts become empty strings, so the JSON has the same members for each
        // impression, while the revenue stays a number.
        var impression = new Dictionary<string, object>
        {
            ["creative_id"] = info.CreativeIdentifier ?? "",
            ["placement"] = info.Placement ?? "",
            ["format"] = info.AdFormat ?? "",
            ["country"] = country,
            ["ad_revenue_currency"] = "USD",
            ["network_placement"] = info.NetworkPlacement ?? "",
            ["revenue_precision"] = info.RevenuePrecision ?? "",
            ["ad_unit_id"] = info.AdUnitIdentifier ?? "",
            ["revenue"] = info.Revenue,
            ["network_name"] = info.NetworkName ?? "",
        };
        tenjinInstance.ReportImpression(EventJson.Write(impression));
    }

    /// <summary>
    /// If AppMetrica is not up yet, the import waits for its event, since the attribution is
    /// reported there.
    /// </summary>
    private void ImportAttributionWhenPossible()
    {
        if (AppMetricaProvider.IsInitialized)
            ImportAttribution();
        else
            AppMetricaProvider.OnInitialized += ImportAttribution;
    }

    private void ImportAttribution()
    {
        // Makes the import run once per wait; removing a handler that was never added does
        // nothing.
        AppMetricaProvider.OnInitialized -= ImportAttribution;
        // Must be read before the next line writes the key, or no install would count as the
        // first. The callback keeps this answer for when the attribution arrives.
        var isFirstInstall = !Save.HasKey(InstalledKey);
        Save.SetInt(InstalledKey, 1);

        tenjinInstance.RequestAttribution(attribution =>
        {
            // Each import passes the attribution on, but only the first install goes on to send
            // "new_install".
            appMetrica.ReportTenjinAttribution(attribution);
            if (!isFirstInstall)
                return;

            // With a network the event carries it under "ad_network"; without one the install is
            // sent as "organic".
            if (attribution.TryGetValue(NetworkKey, out var network))
                Analytics.SendEvent(AnalyticsProviderType.AppMetrica, "new_install", (NetworkKey, network));
            else
                Analytics.SendEvent(AnalyticsProviderType.AppMetrica, "new_install", "organic");
        });
    }
}
