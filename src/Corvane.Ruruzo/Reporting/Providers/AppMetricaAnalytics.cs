/*
 * Activates the AppMetrica SDK from the settings and turns events, ad revenue and purchases into
 * its own types. Sends go through Report, which drops them unless the provider is enabled and the
 * SDK is active; nothing is queued for later. Initialize also asks for the device id hash, which
 * reaches Analytics through a callback.
 */
using Corvane.Ruruzo.Sdk;

namespace Corvane.Ruruzo;

/// <summary>Reports to AppMetrica, the main receiver of events.</summary>
public sealed class AppMetricaAnalytics(IAppMetricaSdk sdk) : IAnalyticsProvider
{
    private const AnalyticsProviderType Type = AnalyticsProviderType.AppMetrica;
    private const string FirstLaunchKey = "Corvane_AppMetrica_FirstLaunch";
    private const decimal MicrosPerUnit = 1_000_000;

    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }
    /// <summary>
    /// The mask can switch sending off while the SDK stays active, so both are checked.
    /// </summary>
    public bool Enabled => Analytics.IsEnabled(Type) && sdk.IsActivated;

    /// <returns>True on the first call of an installation only.</returns>
    public static bool IsFirstLaunch()
    {
        // A missing key reads as 1, and the first call stores 0. Asking uses the answer up: a call
        // made before Initialize would make Initialize activate as an update.
        var isFirst = Save.GetInt(FirstLaunchKey, 1) == 1;
        if (isFirst)
            Save.SetInt(FirstLaunchKey, 0);
        return isFirst;
    }

    /// <summary>Activates the service even when it is not enabled, which only stops the sends.</summary>
    public void Initialize(AnalyticsSettings settings)
    {
        var options = settings.AppMetrica;
        sdk.Activate(
            new AppMetricaConfig(options.ApiKey)
            {
                CrashReporting = options.CrashReporting,
                SessionTimeout = options.SessionTimeout,
                LocationTracking = options.LocationTracking,
                Logs = Analytics.IsLogged(Type),
                FirstActivationAsUpdate = !IsFirstLaunch(),
                DataSendingEnabled = options.DataSendingEnabled,
                RevenueAutoTrackingEnabled = options.RevenueAutoTrackingEnabled,
            }
        );
        sdk.RequestStartupParameter("appmetrica_device_id_hash", KeepDeviceId);

        OnInitialized?.Invoke();
        IsInitialized = true;
    }

    public void SendEvent(string name) => Report(() => sdk.ReportEvent(name));

    /// <summary>The value becomes a parameter's name, which is how the dashboard groups events.</summary>
    public void SendEvent(string name, string? value)
    {
        // A null cannot be a dictionary key, so the event goes out without parameters.
        if (value is null)
            SendEvent(name);
        else
            SendEvent(name, new Dictionary<string, object?> { [value] = "" });
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, object?> values) =>
        Report(() => sdk.ReportEvent(name, EventJson.Write(values)));

    public void SendAdRevenue(string name, AdRevenueData revenue) =>
        Report(() =>
        {
            sdk.ReportAdRevenue(
                new AppMetricaAdRevenue(revenue.AdRevenue, revenue.Currency, KindOf(revenue.AdType))
                {
                    AdNetwork = revenue.AdNetwork,
                    AdUnitId = revenue.AdUnitId,
                    AdUnitName = revenue.AdUnitName,
                    PlacementId = revenue.AdPlacementId,
                    PlacementName = revenue.Placement,
                    Precision = revenue.Precision,
                    Payload = revenue.Payload,
                }
            );
            Analytics.Log($"Report {revenue}", Type);
        });

    public void SendIapRevenue(string name, SoldProduct product, SoldOrder order)
    {
        // A receipt that is not a JSON object is reported without receipt data. One that parses is
        // dropped if it has no store, comes from the "fake" store or lacks an order id, as it then
        // proves no real sale.
        var receipt = StoreReceipt.Parse(order.Receipt);
        if (receipt is not null && (receipt.Store is null or "fake" || string.IsNullOrEmpty(receipt.OrderId)))
            return;

        var revenue = Priced(product.LocalizedPrice, product.IsoCurrencyCode) with
        {
            ReceiptData = receipt?.Data,
            ReceiptSignature = receipt?.Signature,
            Quantity = receipt?.Quantity,
        };
        Report(() => sdk.ReportRevenue(revenue));
    }

    public void SendIapRevenueNonValidated(
        string name,
        string productId,
        decimal price,
        string currency,
        int quantity
    ) => Report(() => sdk.ReportRevenue(Priced(price, currency) with { ProductId = productId, Quantity = quantity }));

    private static void KeepDeviceId(string? hash)
    {
        // An empty answer leaves the id already held in Analytics untouched.
        if (!string.IsNullOrEmpty(hash))
            Analytics.AppMetricaDeviceId = hash;
    }

    /// <summary>
    /// AppMetrica takes whole micros: 4.99 becomes 4,990,000. The cast cuts off anything finer than
    /// a micro and throws if the result does not fit a long.
    /// </summary>
    private static AppMetricaRevenue Priced(decimal price, string currency) =>
        new((long)(price * MicrosPerUnit), currency);

    /// <summary>
    /// App-open ads count as interstitials, and a type without its own case is reported as "other".
    /// </summary>
    private static string KindOf(AdType type) =>
        type switch
        {
            AdType.Interstitial or AdType.AppOpen => "interstitial",
            AdType.Rewarded => "rewarded",
            AdType.Banner => "banner",
            _ => "other",
        };

    /// <summary>
    /// The check runs before the delegate, so a dropped report never builds its JSON or revenue
    /// object.
    /// </summary>
    private void Report(Action report)
    {
        if (!Enabled)
            return;

        report();
        // Pushes the buffer out after each report instead of leaving it to wait in the SDK.
        sdk.SendEventsBuffer();
    }
}
