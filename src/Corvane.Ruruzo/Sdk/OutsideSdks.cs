namespace Corvane.Ruruzo.Sdk;

/// <summary>The outside services that the application plugged in when it started the package.</summary>
public sealed record OutsideSdks(
    IMediationSdk Mediation,
    IAppMetricaSdk AppMetrica,
    IFacebookSdk Facebook,
    IFirebaseSdk Firebase,
    ITenjinSdk Tenjin
)
{
    private static OutsideSdks? _current;

    static OutsideSdks() => ProcessState.OnReset(() => _current = null);

    public static OutsideSdks Current
    {
        get => _current ?? throw new InvalidOperationException("The publisher package has not been started.");
        internal set => _current = value;
    }
}
