namespace Corvane.Ruruzo.Sdk;

/// <summary>The outside services that the application plugs in before it starts the package.</summary>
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
        get => _current ?? throw new InvalidOperationException("No outside services have been plugged in.");
        set => _current = value;
    }
}
