using Corvane.Ruruzo;

namespace Emberdelve.Advertising.Banner;

/// <summary>A widget that arranges itself anew whenever the banner comes or goes.</summary>
public abstract class BannerFollower : Component
{
    [Inject]
    private readonly AdService _adService = null!;

    protected abstract void Arrange(bool hasBanner);

    protected override void OnCreated() => Ads.OnBannerState += OnBannerState;

    protected override void OnEnabled() => Arrange(_adService.BannerIsActive);

    protected override void OnDestroyed() => Ads.OnBannerState -= OnBannerState;

    // The room is kept from the moment a banner is due, so that nothing jumps when it has loaded.
    private void OnBannerState(bool isShown) => Arrange(_adService.BannerIsActive);
}
