namespace Corvane.Ruruzo;

/// <summary>What the ad rules remember while the application runs. Times are real seconds since it started.</summary>
public sealed class AdsState
{
    /// <summary>This is the installation's first session and no show has restarted the cooldown yet.</summary>
    public bool FirstInterFirstSession { get; set; }

    /// <summary>Full-screen requests succeed without an ad; banners and app-open ads stay away.</summary>
    public bool SkipModeActive { get; set; }
    public float LastInterstitialTime { get; set; }
    public float LastPausedTime { get; set; }

    /// <summary>Any bit set stops every ad but the rewarded one.</summary>
    public int NoAdsReasons { get; set; }
    public float Time { get; set; }
    public float InterstitialCooldown { get; set; }

    /// <summary>The banner is wanted, though it may not be loaded yet.</summary>
    public bool ShowBanner { get; set; }

    /// <summary>An interstitial may stand in for a missing rewarded ad.</summary>
    public bool AllRewardsFallback { get; set; }

    /// <summary>An ad itself took the screen, so coming back must not show an app-open ad.</summary>
    public bool PausedByAppOpenOrReward { get; set; }
    public bool SkipNextAppOpen { get; set; }

    public bool NoAdsActive => NoAdsReasons != 0;

    internal bool SuppressesAds => SkipModeActive || NoAdsActive;
    internal float CooldownLeft => Math.Max(0, InterstitialCooldown - (Time - LastInterstitialTime));
    internal bool IsInsideCooldown => CooldownLeft > 0;
    internal float SincePause => Time - LastPausedTime;

    public override string ToString() =>
        $"time = {Time} | pause time = {LastPausedTime} | inter time = {LastInterstitialTime}"
        + $" | inter cd = {InterstitialCooldown} | no ads = {NoAdsReasons:B}";

    internal void RestartCooldown(float seconds)
    {
        LastInterstitialTime = Time;
        FirstInterFirstSession = false;
        InterstitialCooldown = seconds;
    }
}
