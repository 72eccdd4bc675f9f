using Corvane.Ruruzo;
using static Corvane.Ruruzo.AdsSettings.AppLovinSettings;

namespace Corvane.Services;

/// <summary>The package's former, flat settings.</summary>
[Obsolete("Use Corvane.Ruruzo.Settings.")]
public sealed record CorvaneSettings(
    UnitId InterstitialId,
    UnitId RewardedId,
    UnitId AppOpenId,
    UnitId BannerId,
    int FirstInterFirstSessionCooldown,
    int InterCooldown,
    int AppOpenAdsCooldown,
    bool ShowBannerOnStart,
    bool AdaptiveBanner,
    AnalyticsProviderType EnabledProviders
);
