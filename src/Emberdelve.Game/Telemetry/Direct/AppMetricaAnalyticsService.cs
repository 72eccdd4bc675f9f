/*
 * Implements the shared service for AppMetrica: Start activates the SDK, and Send writes the
 * parameters as JSON and reports them. The ad methods put together their parameters, mostly
 * through Describe, and go through the base class's SendEvent, so they are logged like any other
 * event.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Telemetry.Direct;

/// <summary>Sends events, those of ads among them, straight to AppMetrica.</summary>
public sealed class AppMetricaAnalyticsService() : DirectAnalyticsService("AppMetrica"), IAnalyticsAdAndRevenueService
{
    /// <summary>
    /// Five minutes.
    /// </summary>
    private const int SessionTimeoutSeconds = 300;

    private static IAppMetricaSdk Sdk => OutsideSdks.Current.AppMetrica;
    private static string AppMetricaAPIKey => Analytics.Settings.AppMetrica.ApiKey;

    public void SendAdsAvailableEvent(string adType, string placement, string result, bool connection) =>
        SendEvent("video_ads_available", Describe(adType, placement, result, connection));

    public void SendAdsErrorEvent(string placement, string errorType, string errorText) =>
        SendEvent(
            "video_ads_error",
            new EventMap().With("placement", placement).With("error_type", errorType).With("error_text", errorText)
        );

    /// <summary>
    /// The only ad event here that asks for the buffer to be sent at once, so it does not wait on
    /// the device while the ad plays.
    /// </summary>
    public void SendAdsStartedEvent(string adType, string placement, string result, bool connection) =>
        SendEvent("video_ads_started", Describe(adType, placement, result, connection), sendEventsBuffer: true);

    public void SendAdsWatchEvent(
        string adType,
        string placement,
        string result,
        bool connection,
        int levelNumber,
        string levelName,
        int levelCount
    ) =>
        SendEvent(
            "video_ads_watch",
            Describe(adType, placement, result, connection)
                .With("level_number", levelNumber)
                .With("level_name", levelName)
                .With("level_count", levelCount)
        );

    protected override void Start()
    {
        // The SDK may already have been activated elsewhere in the process; its configuration is
        // then left as it is.
        if (Sdk.IsActivated)
            return;

        Sdk.Activate(
            new AppMetricaConfig(AppMetricaAPIKey)
            {
                CrashReporting = true,
                SessionTimeout = SessionTimeoutSeconds,
                Logs = true,
                DataSendingEnabled = true,
            }
        );
    }

    protected override void Send(string name, IReadOnlyDictionary<string, object?>? parameters, bool sendEventsBuffer)
    {
        // Null parameters stay null, while an empty map is still written as JSON.
        Sdk.ReportEvent(name, parameters is null ? null : EventJson.Write(parameters));
        if (sendEventsBuffer)
            Sdk.SendEventsBuffer();
    }

    protected override void Log(string message)
    {
        base.Log(message);
        // Adds the state at that moment to each message. The "End Initialization" line still shows
        // IsInitialized as False, because the base class sets it only after logging that line.
        base.Log($"AppMetrica is initialized: {IsInitialized}; Is Activated: {Sdk.IsActivated}");
    }

    /// <summary>
    /// Returns a new map on each call, so a caller such as SendAdsWatchEvent can add its level keys
    /// without affecting other events.
    /// </summary>
    private static EventMap Describe(string adType, string placement, string result, bool connection) =>
        new()
        {
            ["ad_type"] = adType,
            ["placement"] = placement,
            ["result"] = result,
            ["connection"] = connection,
        };
}
