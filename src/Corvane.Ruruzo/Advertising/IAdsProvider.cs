using System.Drawing;

namespace Corvane.Ruruzo;

/// <summary>Loads and shows ads. Its events and callbacks all run on the main thread.</summary>
public interface IAdsProvider
{
    event Action? OnInitialized;
    event Action<AdType, AdRevenueData>? OnAdRevenue;
    event Action<AdType, string?>? OnAdStarted;
    event Action<AdType, string?>? OnAdCompleted;

    /// <summary>Carries the type, the placement and the message.</summary>
    event Action<AdType, string?, string>? OnAdError;
    event Action<AdType>? OnAdLoaded;
    event Action<string?>? OnLocalAdCompleted;
    event Action<bool>? OnBannerState;
    event Action<AdType, string?>? OnAdRequestFailed;

    bool IsInitialized { get; }

    void Initialize(AdsSettings settings);
    void LoadAd(AdType type, Action? onLoaded = null);
    bool IsAdReady(AdType type);
    RectangleF GetBannerRect(float scaleFactor, float topMargin, float sideMargin, float bottomMargin);
    void ShowBanner(string? placement = null);
    void HideBanner();
    void ShowAppOpen(Action? onDone, string? placement);
    void ShowInterstitial(Action<bool>? callback, string? placement);
    void ShowRewarded(Action<bool>? callback, string? placement);
    void SetAgeRestriction(bool restricted);

    /// <summary>Delivers the reports that came in since the last frame.</summary>
    void Update();
}
