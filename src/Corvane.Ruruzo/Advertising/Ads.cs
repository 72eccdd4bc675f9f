/*
 * Gives the application a static entry to advertising and joins the ad rules, the session's state
 * and the ad provider. Initialize has to run first, because requests go through an AdsLogic that
 * needs the provider. The provider's events come back through the private handlers, which pass
 * them to the callbacks registered for that type of ad. The lifecycle events write the clock into
 * State and drive the provider's Update, so cooldowns are measured against the time of the latest
 * such event.
 */
using Corvane.Ruruzo.Sdk;

namespace Corvane.Ruruzo;

/// <summary>The application's one door to advertising. Main thread only, once the package has started.</summary>
public static class Ads
{
    private static readonly CallbackTable<Action<string?>> StartedCallbacks = new();
    private static readonly CallbackTable<Action<string?>> CompletedCallbacks = new();
    private static readonly CallbackTable<Action<string?, string>> ErrorCallbacks = new();
    private static readonly CallbackTable<Action<AdRevenueData>> RevenueCallbacks = new();
    private static IAdsProvider? _provider;

    static Ads() => ProcessState.OnReset(Forget);

    /// <summary>Raised after the provider has shown (true) or hidden (false) the banner.</summary>
    public static event Action<bool>? OnBannerState;

    public static AdsSettings Settings { get; private set; } = new();
    public static AdsState State { get; private set; } = new();

    public static IAdsProvider Provider
    {
        // Whatever goes through Logic throws as well until a provider is set, while members that
        // touch only State or Settings work before that.
        get => _provider ?? throw new InvalidOperationException("Ads have not been initialised.");
        set
        {
            // The handlers leave the old provider before they join the new one, so a replaced
            // provider no longer reaches the callbacks.
            if (_provider is not null)
                StopRouting(_provider);
            _provider = value;
            Route(value);
        }
    }

    private static float Now => (float)Time.RealSinceStart;
    /// <summary>
    /// Built anew at each use, so that it works on the current Settings, State and Provider even
    /// after one of them was replaced. This is possible because AdsLogic keeps no fields of its own
    /// that change.
    /// </summary>
    private static AdsLogic Logic => new(Settings, State, Provider);

    public static void Initialize(AdsSettings settings)
    {
        // This drops the registered callbacks and the OnBannerState handlers, so they have to be
        // added after Initialize.
        Forget();
        // Later calls such as SetAppOpenEnabled write to this copy and not to the caller's object.
        Settings = settings.Copy();
        Provider = new AppLovinAds(OutsideSdks.Current.Mediation);
        // Attached before the provider is initialised, so that a report raised during that call
        // still starts the preloading.
        Provider.OnInitialized += () => Logic.PreloadAds();

        // The state has to be in place before the provider starts, because preloading reads
        // ShowBanner from it once a banner has loaded.
        State = AdsLogic.CreateState(Settings, Save.Implementation, Now);
        Provider.Initialize(Settings);
        Provider.SetAgeRestriction(Save.GetInt(AdsLogic.AgeRestrictionKey) == 1);

        (Screen.NeverSleep, Screen.SleepTimeout) = (Settings.NeverSleep, Settings.SleepTimeout);
        LifecycleEvents.OnPause += OnPause;
        LifecycleEvents.OnUpdate += OnUpdate;
    }

    public static bool IsAdReady(AdType type) => Logic.IsAdReady(type);

    public static void ShowInterstitial(Action<bool>? callback, string? placement = null) =>
        Logic.ShowInterstitial(callback, placement);

    public static void ShowInterstitialWithoutCooldown(Action<bool>? callback, string? placement = null) =>
        Logic.ShowInterstitialWithoutCooldown(callback, placement);

    public static void ShowRewarded(Action<bool>? callback, string? placement = null) =>
        Logic.ShowRewarded(callback, placement);

    public static void ShowRewardedWithFallback(Action<bool>? callback, string? placement = null) =>
        Logic.ShowRewardedWithFallback(callback, placement);

    public static void ShowAppOpen(bool ignoreIosCondition = false) => Logic.ShowAppOpen(ignoreIosCondition);

    public static void ShowBanner(string? placement = null) => Logic.ShowBanner(placement);

    public static void HideBanner() => Logic.HideBanner();

    /// <summary>
    /// Tells whether the banner is wanted, which can be true while it is still loading.
    /// </summary>
    public static bool IsBannerShown() => State.ShowBanner;

    /// <summary>
    /// Starts the current cooldown again at its full length: with a cooldown of 60 seconds the
    /// remainder becomes 60, however much had passed.
    /// </summary>
    public static void ResetInterstitialCooldown() => State.LastInterstitialTime = State.Time;

    public static float GetInterstitialCooldownRemainder() => State.CooldownLeft;

    /// <summary>
    /// Only the length changes, not the start. If 40 seconds have passed, a new length of 90 leaves
    /// 50 to wait and one of 30 leaves none. The next restart of the cooldown replaces the value.
    /// </summary>
    public static void UpdateCurrentInterCooldowns(float firstSession, float other) =>
        State.InterstitialCooldown = State.FirstInterFirstSession ? firstSession : other;

    public static void SetAgeRestriction(bool restricted) => Logic.SetAgeRestriction(Save.Implementation, restricted);

    public static void SetRewardsFallbackMode(bool active) => State.AllRewardsFallback = active;

    public static void SetAppOpenEnabled(bool enabled) => Settings.AppOpenAdsActive = enabled;

    /// <summary>
    /// Read when a reward completes, and only if DropInterTimerAfterRewarded is set; a cooldown
    /// that is already running keeps its length.
    /// </summary>
    public static void SetInterCooldownAfterReward(int seconds) => Settings.InterCooldownAfterReward = seconds;

    public static void SetSkipMode(bool active) => State.SkipModeActive = active;

    /// <summary>Call before sending the player elsewhere, so that no ad greets their return.</summary>
    public static void SkipNextAppOpen() => State.SkipNextAppOpen = true;

    /// <summary>
    /// The reasons are the caller's own enum, stored as bits of one int. Each reason therefore
    /// needs a bit of its own, and Convert.ToInt32 throws if a value does not fit.
    /// </summary>
    public static void AddNoAdsReasons(Enum reasons) => Logic.AddNoAdsReasons(Convert.ToInt32(reasons));

    public static void RemoveNoAdsReasons(Enum reasons) => Logic.RemoveNoAdsReasons(Convert.ToInt32(reasons));

    /// <summary>
    /// One shared bit is enough: asking for 6 while only 2 is stored gives true.
    /// </summary>
    public static bool HasNoAdsReasons(Enum reasons) => Logic.HasNoAdsReasons(Convert.ToInt32(reasons));

    public static bool HasAnyNoAdsReason() => Logic.HasAnyNoAdsReasons();

    public static void Log(string message) => Logic.Log(message);

    public static void AddStartedCallback(AdType mask, Action<string?> callback) =>
        StartedCallbacks.AddToCallbackInDict(mask, callback);

    public static void RemoveStartedCallback(AdType mask, Action<string?> callback) =>
        StartedCallbacks.RemoveCallbackFromDict(mask, callback);

    public static void AddCompletedCallback(AdType mask, Action<string?> callback) =>
        CompletedCallbacks.AddToCallbackInDict(mask, callback);

    public static void RemoveCompletedCallback(AdType mask, Action<string?> callback) =>
        CompletedCallbacks.RemoveCallbackFromDict(mask, callback);

    public static void AddErrorCallback(AdType mask, Action<string?, string> callback) =>
        ErrorCallbacks.AddToCallbackInDict(mask, callback);

    public static void RemoveErrorCallback(AdType mask, Action<string?, string> callback) =>
        ErrorCallbacks.RemoveCallbackFromDict(mask, callback);

    public static void AddRevenueCallback(AdType mask, Action<AdRevenueData> callback) =>
        RevenueCallbacks.AddToCallbackInDict(mask, callback);

    public static void RemoveRevenueCallback(AdType mask, Action<AdRevenueData> callback) =>
        RevenueCallbacks.RemoveCallbackFromDict(mask, callback);

    private static void OnPause(bool paused)
    {
        // The clock is refreshed first, because no update may have run during the pause and the
        // rules would otherwise measure its length with an old time.
        State.Time = Now;
        Logic.OnPause(paused);
    }

    private static void OnUpdate(float deltaTime)
    {
        // Update delivers the provider's reports, and these may restart a cooldown from
        // State.Time, so the time has to be set before it.
        State.Time = Now;
        Provider.Update();
    }

    private static void Route(IAdsProvider provider)
    {
        provider.OnAdStarted += OnAdStarted;
        provider.OnAdCompleted += OnAdCompleted;
        provider.OnAdError += OnAdError;
        provider.OnAdRevenue += OnAdRevenue;
        provider.OnBannerState += RaiseBannerState;
    }

    private static void StopRouting(IAdsProvider provider)
    {
        provider.OnAdStarted -= OnAdStarted;
        provider.OnAdCompleted -= OnAdCompleted;
        provider.OnAdError -= OnAdError;
        provider.OnAdRevenue -= OnAdRevenue;
        provider.OnBannerState -= RaiseBannerState;
    }

    private static void OnAdStarted(AdType type, string? placement) => StartedCallbacks[type]?.Invoke(placement);

    private static void OnAdCompleted(AdType type, string? placement)
    {
        // The rules clear their note that an ad took the screen before the callbacks run, so a
        // callback already sees the state after the ad.
        Logic.OnAdCompleted(type);
        CompletedCallbacks[type]?.Invoke(placement);
    }

    private static void OnAdError(AdType type, string? placement, string message) =>
        ErrorCallbacks[type]?.Invoke(placement, message);

    private static void OnAdRevenue(AdType type, AdRevenueData revenue)
    {
        Log($"Revenue {revenue} from {type} ad");
        RevenueCallbacks[type]?.Invoke(revenue);
    }

    private static void RaiseBannerState(bool shown) => OnBannerState?.Invoke(shown);

    private static void Forget()
    {
        OnBannerState = null;
        StartedCallbacks.Clear();
        CompletedCallbacks.Clear();
        ErrorCallbacks.Clear();
        RevenueCallbacks.Clear();
        Settings = new();
        State = new();
        _provider = null;
    }
}
