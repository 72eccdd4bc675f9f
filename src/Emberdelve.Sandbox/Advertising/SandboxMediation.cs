/*
 * Gathers the sandbox's formats behind the SDK interface, each with its own state and pretended
 * revenue. Initialize ignores the key and posts its work to the main thread; until that has run,
 * the country code is null. The formats themselves do not check for it.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Sandbox.Advertising;

/// <summary>A local ad network: it loads, shows and pays as a real one would, but with cards of its own.</summary>
public sealed class SandboxMediation : IMediationSdk
{
    private const float PhoneWidthInPoints = 360;

    private readonly SandboxFullscreenFormat _interstitial = new(AdType.Interstitial, revenue: 0.008);
    private readonly SandboxFullscreenFormat _rewarded = new(AdType.Rewarded, revenue: 0.015);
    private readonly SandboxFullscreenFormat _appOpen = new(AdType.AppOpen, revenue: 0.005);
    private readonly SandboxBannerFormat _banner = new(revenue: 0.0004);

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }
    public string? CountryCode => IsInitialized ? "ZZ" : null;
    /// <summary>
    /// The shorter side counts as 360 points, whichever way the screen is turned: 1080 by 2400
    /// pixels give 3.
    /// </summary>
    public float ScreenDensity => Math.Min(Screen.Width, Screen.Height) / PhoneWidthInPoints;

    public IFullscreenFormat Interstitial => _interstitial;
    public IFullscreenFormat Rewarded => _rewarded;
    public IFullscreenFormat AppOpen => _appOpen;
    public IBannerFormat Banner => _banner;
    /// <summary>
    /// A plain format can load and become Ready but has no way to be shown, and the debugger does
    /// not list it.
    /// </summary>
    public IAdFormat MediumRectangle { get; } = new SandboxFormat("MediumRectangle", revenue: 0);

    public void Initialize(string sdkKey) =>
        MainThread.Post(() =>
        {
            // Set before the event, so that its handlers already get a country code.
            IsInitialized = true;
            Initialized?.Invoke();
        });

    public void SetConsent(bool hasUserConsent, bool doNotSell) { }

    public void ShowMediationDebugger() => MediationDebugger.Open([_interstitial, _rewarded, _appOpen, _banner]);
}
