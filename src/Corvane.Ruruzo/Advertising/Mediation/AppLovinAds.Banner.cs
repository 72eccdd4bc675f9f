/*
 * The banner unit creates its view when it is initialised, and from then on Show and Hide only
 * switch that view. Readiness is a flag set by the first load event. With auto refresh on, Load
 * does nothing; with it off, loading goes through the base class.
 */
using Corvane.Ruruzo.Sdk;

namespace Corvane.Ruruzo;

public sealed partial class AppLovinAds
{
    /// <summary>The strip along an edge of the screen; once loaded it stays ready.</summary>
    public sealed class Banner(IMediationSdk sdk, AdsSettings.AppLovinSettings settings)
        : AdUnit(AdType.Banner, sdk.Banner, settings.BannerId)
    {
        /// <summary>
        /// Written by the load event and read by IsReady, possibly on different threads, hence
        /// volatile.
        /// </summary>
        private volatile bool isLoaded;

        public Color BackgroundColor { get; } = settings.BannerBackgroundColor;
        public bool DisableAutoRefresh { get; } = settings.DisableBannerAutoRefresh;
        public bool IsAdaptive { get; } = settings.AdaptiveBanner;
        public int Width { get; } = settings.BannerWidth;
        public BannerPosition AdViewPosition { get; } = settings.BannerPosition;

        public override void Load()
        {
            // Otherwise the service loads the banner by itself.
            if (DisableAutoRefresh)
                base.Load();
        }

        public override bool IsReady() => isLoaded;

        public override bool TryHide(Action onHidden)
        {
            // Before the service is up there is no view to hide, yet the caller still gets
            // onHidden.
            if (sdk.IsInitialized)
                sdk.Banner.Hide(Id);
            CallbacksQueue.Enqueue(onHidden);
            return true;
        }

        protected override void Show(string? placement)
        {
            sdk.Banner.Show(Id, placement);
            EndShow(shown: true);
        }

        protected override void InitializeInternal()
        {
            // Comes first so that the handlers are attached before Create can cause a load event.
            base.InitializeInternal();
            sdk.Banner.Create(Id, AdViewPosition);
            if (!IsAdaptive)
            {
                sdk.Banner.SetExtraParameter(Id, "adaptive_banner", "false");
                sdk.Banner.SetWidth(Id, Width);
            }

            sdk.Banner.SetBackgroundColor(Id, BackgroundColor);
            if (DisableAutoRefresh)
                sdk.Banner.StopAutoRefresh(Id);
        }

        protected override void OnLoadedEvent(string unitId, AdInfo? info) => isLoaded = true;

        protected override void OnLoadFailedEvent(string unitId, AdError? error)
        {
            // With auto refresh on, the retry queued by the base ends in a Load that does nothing,
            // so this Create is the only renewed request.
            sdk.Banner.Create(Id, AdViewPosition);
            base.OnLoadFailedEvent(unitId, error);
        }
    }
}
