using Corvane.Ruruzo.Sdk;

namespace Corvane.Ruruzo;

/// <summary>Cooldowns, placements and ad units. Times are whole seconds of real time.</summary>
public sealed record AdsSettings
{
    public bool Log { get; init; }
    public int FirstInterFirstSessionCooldown { get; init; } = 90;
    public int InterCooldown { get; init; } = 60;
    public bool DropInterTimerAfterRewarded { get; init; } = true;
    public int InterCooldownAfterReward { get; set; } = 60;
    public string AdsDefaultPlacement { get; init; } = "placeholder";
    public string BannerDefaultPlacement { get; init; } = "banner";
    public bool AppOpenAdsActive { get; set; }

    /// <summary>How long the application must stay in the background before its return shows an ad.</summary>
    public int AppOpenAdsCooldown { get; init; } = 180;
    public string AppOpenPlacement { get; init; } = "appopen";
    public bool ShowBannerOnStart { get; init; } = true;
    public bool NeverSleep { get; init; }
    public int SleepTimeout { get; init; } = 300;

    /// <summary>Both the period and the time-out of the connectivity probe.</summary>
    public int PingNetworkCooldown { get; init; } = 5;
    public AppLovinSettings AppLovin { get; init; } = new();

    /// <summary>Two settings can be changed at run time, and the asset must stay as authored.</summary>
    internal AdsSettings Copy() => new(this);

    /// <summary>The mediation provider's key, units and banner.</summary>
    public sealed record AppLovinSettings
    {
        /// <summary>Preloaded one after another; a type without a unit id ends the chain.</summary>
        public IReadOnlyList<AdType> AutoLoad { get; init; } =
        [AdType.Interstitial, AdType.Rewarded, AdType.AppOpen, AdType.Banner];
        public string SdkKey { get; init; } = "";
        public bool AddVersionToPlacement { get; init; } = true;
        public Color BannerBackgroundColor { get; init; } = new(1, 1, 1, 0);
        public bool DisableBannerAutoRefresh { get; init; }
        public bool AdaptiveBanner { get; init; }

        /// <summary>In density-independent points.</summary>
        public int BannerWidth { get; init; } = 320;
        public BannerPosition BannerPosition { get; init; } = BannerPosition.BottomCenter;
        public UnitId InterstitialId { get; init; } = new();
        public UnitId RewardedId { get; init; } = new();
        public UnitId AppOpenId { get; init; } = new();
        public UnitId BannerId { get; init; } = new();

        /// <summary>One ad unit's identifiers. An empty one switches the unit off.</summary>
        public sealed record UnitId
        {
            public string Android { get; init; } = "";
            public string AndroidAgeRestricted { get; init; } = "";
            public string Ios { get; init; } = "";
            public string IosAgeRestricted { get; init; } = "";
        }
    }
}
