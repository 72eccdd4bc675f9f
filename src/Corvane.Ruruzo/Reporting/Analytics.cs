/*
 * Initialize stores the settings, registers and starts the four providers, then connects ad
 * revenue and ad events to them. Every public send method wraps its arguments in an action and
 * passes it to Send, which runs it for each provider that is both enabled and in the caller's
 * mask. Providers are called in turn on the caller's thread. The settings, providers and device
 * ids are static and are cleared when the process state is reset.
 */
using Corvane.Ruruzo.Sdk;

namespace Corvane.Ruruzo;

/// <summary>Hands each event to the providers that a mask selects and the settings enable.</summary>
public static class Analytics
{
    public const string IAP_REVENUE_EVENT = "revenue";
    public const string AD_REVENUE_EVENT = "ad_impression";

    /// <summary>The ad kinds whose loads, starts and failures become events.</summary>
    public const AdType TrackedAdTypes = AdType.Interstitial | AdType.Rewarded | AdType.AppOpen;

    /// <summary>
    /// Keeps the order of registration, which is also the order of initialisation and sending.
    /// </summary>
    private static readonly OrderedDictionary<AnalyticsProviderType, IAnalyticsProvider> _providers = [];

    static Analytics() =>
        ProcessState.OnReset(() =>
        {
            _providers.Clear();
            Settings = new();
            GAID = FirebaseInstanceId = TenjinInstallationId = AppMetricaDeviceId = null;
        });

    public static AnalyticsSettings Settings { get; private set; } = new();
    public static IReadOnlyDictionary<AnalyticsProviderType, IAnalyticsProvider> Providers => _providers;

    /// <summary>The device's advertising id. Like the three below, it is null until a provider has learnt it.</summary>
    public static string? GAID { get; set; }
    public static string? FirebaseInstanceId { get; set; }
    public static string? TenjinInstallationId { get; set; }
    public static string? AppMetricaDeviceId { get; set; }

    public static void Initialize(AnalyticsSettings settings)
    {
        // Comes first because IsEnabled and IsLogged read it, and a provider may send or log while
        // it starts.
        Settings = settings;
        UsdCurrency.Initialize();

        var sdks = OutsideSdks.Current;
        // Without this, a second call would throw at the first Add.
        _providers.Clear();
        _providers.Add(AnalyticsProviderType.AppMetrica, new AppMetricaAnalytics(sdks.AppMetrica));
        _providers.Add(AnalyticsProviderType.Facebook, new FacebookAnalytics(sdks.Facebook));
        _providers.Add(AnalyticsProviderType.Firebase, new FirebaseAnalytics(sdks.Firebase));
        _providers.Add(AnalyticsProviderType.Tenjin, new TenjinAnalytics(sdks.Tenjin, sdks.Mediation, sdks.AppMetrica));
        // Every provider is initialised here, enabled or not; the enabled mask is applied in Send.
        foreach (var provider in _providers.Values)
            provider.Initialize(settings);

        // Ads.Provider must be set by now. The mask comes from the settings passed in, while
        // SendIapRevenue reads the current Settings at each call.
        Ads.Provider.OnAdRevenue += (_, revenue) =>
            SendAdRevenue(settings.AdRevenueReceivers, AD_REVENUE_EVENT, revenue);
        if (settings.SendAdShowEventsToAppMetrica)
            AdLifecycleEvents.Follow(Ads.Provider);
        // Comes after the providers have been registered and initialised, since Send reaches only
        // those in the dictionary.
        if (settings.SendSessionEventToAppMetrica)
            SendEvent(AnalyticsProviderType.AppMetrica, "new_session");
    }

    /// <summary>
    /// A call without values binds here and not to the overload with pairs, because C# prefers the
    /// one that needs no params array.
    /// </summary>
    public static void SendEvent(AnalyticsProviderType mask, string name) =>
        Send(mask, provider => provider.SendEvent(name));

    public static void SendEvent(AnalyticsProviderType mask, string name, string? value) =>
        Send(mask, provider => provider.SendEvent(name, value));

    public static void SendEvent(
        AnalyticsProviderType mask,
        string name,
        IReadOnlyDictionary<string, object?> values
    ) => Send(mask, provider => provider.SendEvent(name, values));

    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    public static void SendEvent(AnalyticsProviderType mask, string name, params (string Key, object? Value)[] pairs) =>
        Send(mask, provider => provider.SendEvent(name, pairs.ToDictionary()));

    public static void SendAdRevenue(AnalyticsProviderType mask, string name, AdRevenueData revenue) =>
        Send(mask, provider => provider.SendAdRevenue(name, revenue));

    /// <summary>
    /// Fills in the receivers from the settings; the next overload adds the default event name, and
    /// the last one sends.
    /// </summary>
    public static void SendIapRevenue(SoldProduct product, SoldOrder order) =>
        SendIapRevenue(Settings.IapRevenueReceivers, product, order);

    public static void SendIapRevenue(AnalyticsProviderType mask, SoldProduct product, SoldOrder order) =>
        SendIapRevenue(mask, IAP_REVENUE_EVENT, product, order);

    public static void SendIapRevenue(AnalyticsProviderType mask, string name, SoldProduct product, SoldOrder order) =>
        Send(mask, provider => provider.SendIapRevenue(name, product, order));

    /// <summary>
    /// The message is dropped unless LoggedProviders contains the type, and by default that mask is
    /// empty.
    /// </summary>
    public static void Log(string message, AnalyticsProviderType type)
    {
        if (IsLogged(type))
            Logger.Info(Tagged(message, type));
    }

    public static void LogError(string message, AnalyticsProviderType type)
    {
        if (IsLogged(type))
            Logger.Error(Tagged(message, type));
    }

    internal static bool IsEnabled(AnalyticsProviderType type) => Settings.EnabledProviders.HasFlag(type);

    internal static bool IsLogged(AnalyticsProviderType type) => Settings.LoggedProviders.HasFlag(type);

    private static string Tagged(string message, AnalyticsProviderType type) => $"[Analytics] [{type}] {message}";

    private static void Send(AnalyticsProviderType mask, Action<IAnalyticsProvider> send)
    {
        foreach (var (type, provider) in _providers)
        {
            // Both masks must agree: with AppMetrica and Firebase enabled, a mask of AppMetrica
            // and Tenjin reaches AppMetrica alone. An empty mask reaches nobody, and before
            // Initialize there is no provider to reach, so the event is lost without an error.
            if (IsEnabled(type) && mask.HasFlag(type))
                send(provider);
        }
    }
}
