/*
 * Holds the rules that stand between a request for an ad and the provider. Each show method checks
 * the state, then either answers the callback at once or hands the provider a completion that
 * updates the cooldown before it calls back. Rewarded requests pass through neither the cooldown
 * nor the no-ads reasons, while interstitials, banners and app-open ads are held back by those
 * reasons. OnPause decides about app-open ads by the time spent away, so the caller must set the
 * state's Time before calling in.
 */
namespace Corvane.Ruruzo;

/// <summary>Decides whether and when each kind of ad is shown. All that it remembers is in <see cref="AdsState"/>.</summary>
/// <remarks>A show reports exactly once: true when watched or rewarded, false when refused or failed.</remarks>
public sealed class AdsLogic(AdsSettings settings, AdsState state, IAdsProvider provider)
{
    public const string FirstOpenKey = "FIRST_OPEN";
    public const string AgeRestrictionKey = "AGE_RESTRICTION";

    /// <summary>The state of a session that starts now; it also notes that the installation has been opened.</summary>
    public static AdsState CreateState(AdsSettings settings, ISave save, float now)
    {
        // The key's absence marks the first session, so it has to be read before it is written.
        var isFirstSession = !save.HasKey(FirstOpenKey);
        if (isFirstSession)
            save.SetInt(FirstOpenKey, 1);

        // Starting the interstitial clock at now makes the player wait one full cooldown before
        // the first interstitial.
        return new AdsState
        {
            Time = now,
            LastInterstitialTime = now,
            LastPausedTime = now,
            FirstInterFirstSession = isFirstSession,
            ShowBanner = settings.ShowBannerOnStart,
            InterstitialCooldown = isFirstSession ? settings.FirstInterFirstSessionCooldown : settings.InterCooldown,
        };
    }

    /// <summary>
    /// The order of the cases matters. With the fallback on, a ready interstitial counts as a
    /// rewarded ad even inside the cooldown, whereas a plain interstitial is refused there, even in
    /// skip mode.
    /// </summary>
    public bool IsAdReady(AdType type) =>
        type switch
        {
            AdType.Rewarded when state.AllRewardsFallback => state.SkipModeActive
                || provider.IsAdReady(AdType.Rewarded)
                || provider.IsAdReady(AdType.Interstitial),
            AdType.Rewarded => provider.IsAdReady(type),
            AdType.Interstitial when state.IsInsideCooldown => false,
            _ => state.SkipModeActive || provider.IsAdReady(type),
        };

    public void ShowInterstitial(Action<bool>? callback, string? placement)
    {
        Log($"Show inter | {state}");
        if (state.IsInsideCooldown)
            callback?.Invoke(false);
        else
            ShowInterstitialWithoutCooldown(callback, placement);
    }

    public void ShowInterstitialWithoutCooldown(Action<bool>? callback, string? placement)
    {
        Log($"Show inter w/o cooldown | {state}");
        // When ads are suppressed the caller gets true without an ad, so a flow that waits for the
        // interstitial goes on as if it had been shown.
        if (state.SuppressesAds)
            Complete(true);
        else if (provider.IsAdReady(AdType.Interstitial))
            provider.ShowInterstitial(Complete, VerifyPlacementNotEmpty(placement));
        else
            Complete(false);

        // Only a success restarts the cooldown, and a suppressed ad counts as one. After a failure
        // the next request may try again at once. The restart precedes the callback, which
        // therefore sees the new cooldown.
        void Complete(bool shown)
        {
            Log($"Interstitial completed with {shown} | {state}");
            if (shown)
                state.RestartCooldown(settings.InterCooldown);
            callback?.Invoke(shown);
        }
    }

    public void ShowRewarded(Action<bool>? callback, string? placement)
    {
        Log($"Show reward | {state}");
        if (state.AllRewardsFallback)
            ShowRewardedWithFallback(callback, placement);
        else if (state.SkipModeActive)
            callback?.Invoke(true);
        else if (!TryShowRewarded(callback, placement))
            callback?.Invoke(false);
    }

    public void ShowRewardedWithFallback(Action<bool>? callback, string? placement)
    {
        Log($"Show reward with fallback | {state}");
        if (state.SkipModeActive)
        {
            callback?.Invoke(true);
            return;
        }

        if (TryShowRewarded(callback, placement))
            return;

        if (provider.IsAdReady(AdType.Interstitial))
            provider.ShowInterstitial(shown => CompleteReward(shown, callback), VerifyPlacementNotEmpty(placement));
        else
            CompleteReward(false, callback);
    }

    /// <param name="ignoreIosCondition">On an iPhone a wanted banner otherwise keeps the ad away.</param>
    public void ShowAppOpen(bool ignoreIosCondition)
    {
        var bannerForbids = OperatingSystem.IsIOS() && state.ShowBanner && !ignoreIosCondition;
        if (bannerForbids || !settings.AppOpenAdsActive || state.SuppressesAds)
        {
            Log("AppOpen not shown. Condition is false");
            return;
        }

        if (!provider.IsAdReady(AdType.AppOpen))
        {
            Log("AppOpen not shown. Is not ready");
            return;
        }

        // Set before the ad opens, because the ad itself can pause the application and the return
        // from it must not bring up another one. OnAdCompleted clears it.
        state.PausedByAppOpenOrReward = true;
        provider.ShowAppOpen(() => Log($"App open completed | {state}"), settings.AppOpenPlacement);
        Log("AppOpen shown.");
    }

    public void ShowBanner(string? placement)
    {
        if (state.SuppressesAds)
            return;

        placement = string.IsNullOrEmpty(placement) ? settings.BannerDefaultPlacement : placement;
        // The wish is noted before loading, so that HideBanner can withdraw it while the load is
        // under way; ShowBannerIfWanted checks it again when the banner arrives.
        state.ShowBanner = true;
        if (provider.IsAdReady(AdType.Banner))
            provider.ShowBanner(placement);
        else
            provider.LoadAd(AdType.Banner, () => ShowBannerIfWanted(placement));
    }

    public void HideBanner()
    {
        state.ShowBanner = false;
        provider.HideBanner();
    }

    public void AddNoAdsReasons(int reasons)
    {
        // The reasons add up and state.ShowBanner is left alone, so the wish for a banner outlasts
        // the ban.
        state.NoAdsReasons |= reasons;
        provider.HideBanner();
    }

    public void RemoveNoAdsReasons(int reasons)
    {
        state.NoAdsReasons &= ~reasons;
        // The banner returns only when the last reason is gone: removing 1 from 3 leaves 2, and it
        // stays hidden.
        if (settings.ShowBannerOnStart && !HasAnyNoAdsReasons())
            provider.ShowBanner();
    }

    public bool HasNoAdsReasons(int reasons) => (state.NoAdsReasons & reasons) != 0;

    public bool HasAnyNoAdsReasons() => state.NoAdsActive;

    public void SetAgeRestriction(ISave save, bool restricted)
    {
        // Saved as well as passed on, because Ads.Initialize reads the key to give the provider
        // the same choice at the next start.
        save.SetInt(AgeRestrictionKey, restricted ? 1 : 0);
        provider.SetAgeRestriction(restricted);
    }

    /// <summary>Loads the configured types strictly one after another.</summary>
    public void PreloadAds(int fromIndex = 0)
    {
        if (fromIndex >= settings.AppLovin.AutoLoad.Count)
            return;

        var type = settings.AppLovin.AutoLoad[fromIndex];
        // The next type is requested only from this callback, so a type that never reports its
        // load holds up those after it in the list. The recursion ends once the index reaches the
        // list's length.
        provider.LoadAd(type, OnLoaded);
        Log($"[Ads] {type} loading...");

        void OnLoaded()
        {
            Log($"[Ads] {type} loaded!");
            if (type == AdType.Banner)
                ShowBannerIfWanted(null);
            PreloadAds(fromIndex + 1);
        }
    }

    public void OnAdCompleted(AdType type)
    {
        Log($"Ad {type} shown {type} with {state.SincePause}");
        state.PausedByAppOpenOrReward = false;
    }

    public void OnPause(bool paused)
    {
        var cause = state.PausedByAppOpenOrReward ? "by app open" : "";
        Log(
            $"On pause:{paused} {cause} | elapsed:{state.SincePause} | appopen cd:{settings.AppOpenAdsCooldown} | {state}"
        );

        // Going away only notes the time; the rest concerns the return. SkipNextAppOpen is used up
        // by one return. With a cooldown of 30, leaving at 100 and returning at 125 shows nothing,
        // while returning at 140 asks for an app-open ad.
        if (paused)
            state.LastPausedTime = state.Time;
        else if (state.SkipNextAppOpen)
            state.SkipNextAppOpen = false;
        else if (!state.PausedByAppOpenOrReward && state.SincePause > settings.AppOpenAdsCooldown)
            ShowAppOpen(ignoreIosCondition: false);
    }

    public void Log(string message)
    {
        if (settings.Log)
            Logger.Info("[Ads] " + message);
    }

    /// <summary>
    /// False means that no rewarded ad was ready and the callback has not been called, so the
    /// caller still has to answer it. After true, the answer comes through CompleteReward.
    /// </summary>
    private bool TryShowRewarded(Action<bool>? callback, string? placement)
    {
        if (!provider.IsAdReady(AdType.Rewarded))
            return false;

        state.PausedByAppOpenOrReward = true;
        provider.ShowRewarded(earned => CompleteReward(earned, callback), VerifyPlacementNotEmpty(placement));
        return true;
    }

    private void CompleteReward(bool earned, Action<bool>? callback)
    {
        Log($"Reward completed with {earned} | {state}");
        // The restart does not depend on whether the reward was earned. It keeps an interstitial
        // from following closely on a rewarded ad.
        if (settings.DropInterTimerAfterRewarded)
            state.RestartCooldown(settings.InterCooldownAfterReward);
        callback?.Invoke(earned);
    }

    private void ShowBannerIfWanted(string? placement)
    {
        if (state.ShowBanner)
            provider.ShowBanner(placement);
    }

    private string VerifyPlacementNotEmpty(string? placement) =>
        string.IsNullOrEmpty(placement) ? settings.AdsDefaultPlacement : placement;
}
