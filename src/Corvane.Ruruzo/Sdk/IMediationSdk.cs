namespace Corvane.Ruruzo.Sdk;

/// <summary>What the package needs of an ad-mediation service.</summary>
public interface IMediationSdk
{
    /// <summary>Raised on the main thread, and never inside <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    bool IsInitialized { get; }

    /// <summary>Where the service believes the player is; null until it is configured.</summary>
    string? CountryCode { get; }

    /// <summary>Pixels per density-independent point.</summary>
    float ScreenDensity { get; }

    IFullscreenFormat Interstitial { get; }
    IFullscreenFormat Rewarded { get; }
    IFullscreenFormat AppOpen { get; }
    IBannerFormat Banner { get; }
    IAdFormat MediumRectangle { get; }

    void Initialize(string sdkKey);
    void SetConsent(bool hasUserConsent, bool doNotSell);
    void ShowMediationDebugger();
}
