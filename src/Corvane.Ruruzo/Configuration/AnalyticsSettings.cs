using Corvane.Ruruzo.Sdk;

namespace Corvane.Ruruzo;

/// <summary>Which providers run, which of them receive what, and each one's own options.</summary>
public sealed record AnalyticsSettings
{
    public AnalyticsProviderType EnabledProviders { get; init; } = AnalyticsProviderTypes.All;
    public AnalyticsProviderType LoggedProviders { get; init; }
    public AnalyticsProviderType IapRevenueReceivers { get; init; } = AnalyticsProviderTypes.All;
    public AnalyticsProviderType AdRevenueReceivers { get; init; } = AnalyticsProviderTypes.All;
    public bool SendAdShowEventsToAppMetrica { get; init; } = true;
    public bool SendSessionEventToAppMetrica { get; init; } = true;
    public AppMetricaSettings AppMetrica { get; init; } = new();
    public TenjinSettings Tenjin { get; init; } = new();
    public FacebookSettings Facebook { get; init; } = new();
    public FirebaseSettings Firebase { get; init; } = new();

    /// <summary>What AppMetrica is activated with.</summary>
    public sealed record AppMetricaSettings
    {
        public string ApiKey { get; init; } = "";
        public bool CrashReporting { get; init; } = true;

        /// <summary>In seconds.</summary>
        public int SessionTimeout { get; init; } = 10;
        public bool LocationTracking { get; init; }
        public bool DataSendingEnabled { get; init; } = true;
        public bool RevenueAutoTrackingEnabled { get; init; } = true;
    }

    /// <summary>How Tenjin connects and how it learns of impressions.</summary>
    public sealed record TenjinSettings
    {
        /// <summary>Not at all, by Tenjin's own subscription, or forwarded by the package as JSON.</summary>
        public enum ImpressionsMethod
        {
            None,
            Subscribe,
            Json,
        }

        public string ApiKeyAndroid { get; init; } = "";
        public string ApiKeyIos { get; init; } = "";
        public AppStoreType StoreType { get; init; } = AppStoreType.GooglePlay;
        public bool RequestATT { get; init; } = true;
        public bool SendSKAD { get; init; } = true;
        public ImpressionsMethod ImpressionsMethodType { get; init; } = ImpressionsMethod.Subscribe;
        public bool ImportAttributionToAppMetrica { get; init; } = true;
        public bool ApplyJava11CompatibilityPatch { get; init; } = true;
        public bool OptInOutUsingCMP { get; init; }
    }

    /// <summary>Facebook has no options.</summary>
    public sealed record FacebookSettings;

    /// <summary>Firebase has no options.</summary>
    public sealed record FirebaseSettings;
}
