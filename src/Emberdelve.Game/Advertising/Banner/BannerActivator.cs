using Corvane.Ruruzo;

namespace Emberdelve.Advertising.Banner;

/// <summary>Keeps the banner up for as long as its scene lasts and the player has not bought it away.</summary>
public sealed class BannerActivator : Component
{
    [Inject]
    private readonly AdService _adService = null!;

    [Inject]
    private readonly AdsData _adsData = null!;

    protected override void OnCreated() => UpdateState();

    protected override void OnEnabled() => _adsData.OnStateChanged += UpdateState;

    protected override void OnDisabled() => _adsData.OnStateChanged -= UpdateState;

    protected override void OnDestroyed() => Ads.HideBanner();

    private void UpdateState()
    {
        if (_adService.BannerIsActive)
            Ads.ShowBanner();
        else
            Ads.HideBanner();
    }
}
