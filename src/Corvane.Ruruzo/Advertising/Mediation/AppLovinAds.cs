/*
 * Initialize builds the four units, then starts the service; when that reports back,
 * OnSdkInitialized initialises each unit and opens the gate that loading and showing check. A show
 * passes through TryStart, which announces the start or the refusal, then goes to the unit, whose
 * queued callbacks lead to the caller and to OnAdCompleted. Those callbacks run only while Update
 * is called regularly. Placements may carry the application's version on the way out and lose it
 * again in revenue reports. The publisher's own ad bypasses the units.
 */
using System.Text.RegularExpressions;
using Corvane.Ruruzo.Sdk;
using Emberdelve.Engine.Audio;
using RectangleF = System.Drawing.RectangleF;

namespace Corvane.Ruruzo;

/// <summary>Drives the mediation service through one unit per ad type and brings its reports to the main thread.</summary>
public sealed partial class AppLovinAds(IMediationSdk sdk) : IAdsProvider
{
    private const float LoadPollSeconds = 1;

    /// <summary>
    /// Units are initialised and updated in the order they were added. Add throws on a type that is
    /// already there, so Initialize may be called only once per instance.
    /// </summary>
    private readonly OrderedDictionary<AdType, AdUnit> adUnits = [];

    public event Action? OnInitialized;
    public event Action<AdType, AdRevenueData>? OnAdRevenue;
    public event Action<AdType, string?>? OnAdStarted;
    public event Action<AdType, string?>? OnAdCompleted;
    public event Action<AdType, string?, string>? OnAdError;
    public event Action<AdType>? OnAdLoaded;
    public event Action<string?>? OnLocalAdCompleted;
    public event Action<bool>? OnBannerState;
    public event Action<AdType, string?>? OnAdRequestFailed;

    public AdsSettings.AppLovinSettings Settings { get; private set; } = new();
    public bool IsInitialized { get; private set; }

    [GeneratedRegex(@"_\d+\.\d+\.\d+\.\d+")]
    private static partial Regex VersionSuffix { get; }

    public void Initialize(AdsSettings settings)
    {
        Settings = settings.AppLovin;
        Add(new Interstitial(sdk.Interstitial, Settings.InterstitialId));
        Add(new Rewarded(sdk.Rewarded, Settings.RewardedId));
        Add(new Banner(sdk, Settings));
        Add(new AppOpen(sdk.AppOpen, Settings.AppOpenId));

        // Units exist and the handler is attached before the service starts, so even a report
        // raised inside sdk.Initialize finds everything in place.
        sdk.Initialized += OnSdkInitialized;
        sdk.Initialize(Settings.SdkKey);
    }

    public void LoadAd(AdType type, Action? onLoaded = null)
    {
        if (!IsInitialized)
            return;

        // On this path, as before initialisation, onLoaded is never called.
        if (!adUnits.TryGetValue(type, out var unit) || !unit.HasId)
        {
            Logger.Warning($"ID of ad  {type} is not valid");
            return;
        }

        unit.Load();
        RoutineRunner.Run(WaitUntilLoaded(type, onLoaded));
    }

    public bool IsAdReady(AdType type) => IsInitialized && adUnits.TryGetValue(type, out var unit) && unit.IsReady();

    public void ShowInterstitial(Action<bool>? callback, string? placement)
    {
        var report = Reporter(AdType.Interstitial, callback, placement);
        if (TryStart(AdType.Interstitial, placement))
            adUnits[AdType.Interstitial].Show(() => report(true), () => report(false), Versioned(placement));
        else
            report(false);
    }

    public void ShowRewarded(Action<bool>? callback, string? placement)
    {
        var report = Reporter(AdType.Rewarded, callback, placement);
        // The cast reaches the overload that takes a result. It passes true only if the reward
        // event came before the ad was hidden.
        if (TryStart(AdType.Rewarded, placement))
            ((Rewarded)adUnits[AdType.Rewarded]).Show(report, Versioned(placement));
        else
            report(false);
    }

    public void ShowAppOpen(Action? onDone, string? placement)
    {
        // When the ad cannot start, onDone runs at once and no completion is announced.
        if (TryStart(AdType.AppOpen, placement))
            adUnits[AdType.AppOpen].Show(Finish, Finish, Versioned(placement));
        else
            onDone?.Invoke();

        void Finish()
        {
            OnAdCompleted?.Invoke(AdType.AppOpen, placement);
            onDone?.Invoke();
        }
    }

    /// <summary>Shows the publisher's own ad with game time and sound frozen.</summary>
    public void ShowLocalAd(Action? onDone, string? placement)
    {
        if (!LocalAd.CanShow)
        {
            onDone?.Invoke();
            return;
        }

        // Thaw puts back exactly these values, so a game running at scale 0.5 returns to 0.5 and
        // not to 1.
        var before = (SoundListener.Volume, SoundListener.IsPaused, Time.Scale);
        (SoundListener.Volume, SoundListener.IsPaused, Time.Scale) = (0, true, 0);
        // Attached before Show so that an early hide is not missed. Thaw detaches itself first, or
        // the next local ad would restore this ad's old values as well.
        LocalAd.OnHide += Thaw;
        LocalAd.Show();

        void Thaw()
        {
            LocalAd.OnHide -= Thaw;
            (SoundListener.Volume, SoundListener.IsPaused, Time.Scale) = before;
            OnLocalAdCompleted?.Invoke(placement);
            onDone?.Invoke();
        }
    }

    public void ShowBanner(string? placement = null)
    {
        // TryStart is not used, so a banner never raises OnAdStarted. Before initialisation the
        // request is dropped in silence.
        if (IsAdReady(AdType.Banner))
            adUnits[AdType.Banner].Show(() => OnBannerState?.Invoke(true), null, Versioned(placement));
        else if (IsInitialized)
            OnAdRequestFailed?.Invoke(AdType.Banner, placement);
    }

    /// <summary>
    /// Initialize must have added the banner unit, or the lookup throws.
    /// </summary>
    public void HideBanner() => adUnits[AdType.Banner].TryHide(() => OnBannerState?.Invoke(false));

    public RectangleF GetBannerRect(float scaleFactor, float topMargin, float sideMargin, float bottomMargin)
    {
        // Dividing floats by zero would not throw but give infinities, so it is refused here.
        if (scaleFactor == 0)
            throw new ArgumentException("Divide by zero", nameof(scaleFactor));
        if (Settings.BannerPosition != BannerPosition.BottomCenter)
            return RectangleF.Empty;

        // A window has no notch, so its safe area starts at its very edge.
        var top = topMargin + sdk.Banner.AdaptiveHeight * sdk.ScreenDensity;
        var width = sideMargin + Settings.BannerWidth * sdk.ScreenDensity;
        // With an adaptive height of 50, density 2, scale 2 and margins of 10 above, 0 at the side
        // and 20 below, top is 110, and the result is Y 55, width 320 (for a banner 320 wide) and
        // height 65.
        return new RectangleF(0, top / scaleFactor, width / scaleFactor, (top + bottomMargin) / scaleFactor);
    }

    public void SetAgeRestriction(bool restricted)
    {
        foreach (var unit in adUnits.Values)
            unit.IsAgeRestriction = restricted;
    }

    public void Update()
    {
        foreach (var unit in adUnits.Values)
            unit.Update();
    }

    private void Add(AdUnit unit)
    {
        adUnits.Add(unit.Type, unit);
        unit.OnError += (type, placement, message) => OnAdError?.Invoke(type, placement, message);
        // Subscribers get the placement as the game named it, without the version that Versioned
        // added.
        unit.OnRevenuePaid += revenue =>
            OnAdRevenue?.Invoke(unit.Type, revenue with { Placement = Unversioned(revenue.Placement) });
    }

    private void OnSdkInitialized()
    {
        // A repeated report would otherwise subscribe every unit's handlers twice and double its
        // events.
        if (IsInitialized)
            return;

        sdk.SetConsent(hasUserConsent: true, doNotSell: false);
        foreach (var unit in adUnits.Values)
            unit.Initialize();

        // Set before the event, because a subscriber that calls LoadAd at once would be turned
        // away otherwise.
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    private IEnumerator<Wait> WaitUntilLoaded(AdType type, Action? onLoaded)
    {
        // The wait comes before the test, so even an ad that is ready already is announced only
        // after a poll and one more frame.
        do yield return Wait.Seconds(LoadPollSeconds);
        while (!IsAdReady(type));

        yield return Wait.Frame;
        OnAdLoaded?.Invoke(type);
        onLoaded?.Invoke();
    }

    /// <summary>
    /// Has three outcomes: before initialisation, false and no event; not ready, false and
    /// OnAdRequestFailed; ready, true and OnAdStarted, which is raised before the ad is shown.
    /// </summary>
    private bool TryStart(AdType type, string? placement)
    {
        if (!IsInitialized)
            return false;

        var isReady = IsAdReady(type);
        (isReady ? OnAdStarted : OnAdRequestFailed)?.Invoke(type, placement);
        return isReady;
    }

    // The caller hears the result before anyone hears of the completion.
    private Action<bool> Reporter(AdType type, Action<bool>? callback, string? placement) =>
        success =>
        {
            callback?.Invoke(success);
            if (success)
                OnAdCompleted?.Invoke(type, placement);
        };

    /// <summary>
    /// A null or empty placement stays as it is, so no placement consists of a version alone.
    /// </summary>
    private string? Versioned(string? placement) =>
        Settings.AddVersionToPlacement && !string.IsNullOrEmpty(placement)
            ? $"{placement}_{Application.Version}"
            : placement;

    private string? Unversioned(string? placement) =>
        Settings.AddVersionToPlacement && placement is not null ? VersionSuffix.Replace(placement, "") : placement;
}
