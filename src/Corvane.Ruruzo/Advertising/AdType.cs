namespace Corvane.Ruruzo;

/// <summary>The kinds of ad; several make a mask.</summary>
[Flags]
public enum AdType
{
    Interstitial = 2,
    Rewarded = 4,
    Banner = 8,
    AppOpen = 16,
}

/// <summary>Masks of <see cref="AdType"/>.</summary>
public static class AdTypes
{
    public const AdType All = (AdType)int.MaxValue;

    public static AdType AllExcept(AdType mask) => All & ~mask;
}
