using Corvane.Ruruzo;
using Emberdelve.Advertising.Tracking;

namespace Emberdelve.Advertising;

/// <summary>A kind of full-screen show: its name in analytics, and the type of ad that it plays.</summary>
internal sealed record AdKind(string Name, AdType Type)
{
    public static readonly AdKind Interstitial = new("interstitial", AdType.Interstitial);
    public static readonly AdKind Rewarded = new("rewarded", AdType.Rewarded);

    /// <summary>An interstitial that stands in for a missing rewarded ad, and pays its reward.</summary>
    public static readonly AdKind FakeReward = new("fakereward", AdType.Interstitial);

    public AdSdkFormat Format => Type == AdType.Rewarded ? AdSdkFormat.Rewarded : AdSdkFormat.Interstitial;
}
