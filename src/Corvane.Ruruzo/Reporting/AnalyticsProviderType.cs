namespace Corvane.Ruruzo;

/// <summary>The analytics providers; several make a mask.</summary>
[Flags]
public enum AnalyticsProviderType
{
    None = 0,
    AppMetrica = 1,
    Facebook = 2,
    Firebase = 4,
    Tenjin = 8,
}

/// <summary>Masks of <see cref="AnalyticsProviderType"/>.</summary>
public static class AnalyticsProviderTypes
{
    public const AnalyticsProviderType All = (AnalyticsProviderType)int.MaxValue;

    public static AnalyticsProviderType AllExcept(AnalyticsProviderType mask) => All & ~mask;
}
