/*
 * Wraps the sandbox network and swaps its interstitial and rewarded formats for ones driven by
 * hand. Initialisation, the banner and the other formats go to the sandbox. A test holds
 * Interstitial and Rewarded, sets HasAd before a show, and calls Reward and Close after it in
 * whatever order it wants to try.
 */
using Corvane.Ruruzo.Sdk;
using Emberdelve.Sandbox.Advertising;

namespace Emberdelve.Game.Tests.Advertising;

/// <summary>An ad network whose full-screen ads report only what a test tells them to.</summary>
internal sealed class PuppetMediation : IMediationSdk
{
    private readonly SandboxMediation _rest = new();

    public event Action? Initialized
    {
        // Subscribers attach to the sandbox itself, so its own start-up reaches them.
        add => _rest.Initialized += value;
        remove => _rest.Initialized -= value;
    }

    public Format Interstitial { get; } = new();
    public Format Rewarded { get; } = new();

    public bool IsInitialized => _rest.IsInitialized;
    public string? CountryCode => _rest.CountryCode;
    public float ScreenDensity => _rest.ScreenDensity;
    public IFullscreenFormat AppOpen => _rest.AppOpen;
    public IBannerFormat Banner => _rest.Banner;
    public IAdFormat MediumRectangle => _rest.MediumRectangle;

    /// <summary>
    /// The game gets the same two objects as the tests, but sees only the interface.
    /// </summary>
    IFullscreenFormat IMediationSdk.Interstitial => Interstitial;
    IFullscreenFormat IMediationSdk.Rewarded => Rewarded;

    public void Initialize(string sdkKey) => _rest.Initialize(sdkKey);

    public void SetConsent(bool hasUserConsent, bool doNotSell) { }

    public void ShowMediationDebugger() { }

#pragma warning disable CS0067 // Keeping silent is what this network is for.
    internal sealed class Format : IFullscreenFormat
    {
        public event Action<string, AdInfo?>? Loaded;
        public event Action<string, AdError?>? LoadFailed;
        public event Action<string, AdInfo?>? RevenuePaid;
        public event Action<string, AdInfo?>? Displayed;
        public event Action<string, AdError?, AdInfo?>? DisplayFailed;
        public event Action<string, AdInfo?>? RewardEarned;
        public event Action<string, AdInfo?>? Hidden;

        /// <summary>
        /// An ad counts as ready from the start, without Load, until a test sets this to false.
        /// </summary>
        public bool HasAd { get; set; } = true;

        public void Load(string unitId) { }

        public bool IsReady(string unitId) => HasAd;

        /// <summary>
        /// Displayed is raised inside the call; nothing more follows until Reward or Close is
        /// called.
        /// </summary>
        public void Show(string unitId, string? placement) => Displayed?.Invoke(unitId, null);

        public void Reward() => RewardEarned?.Invoke("", null);

        public void Close() => Hidden?.Invoke("", null);
    }
}
