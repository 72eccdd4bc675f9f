/*
 * Shows its shop button while the shop is unlocked and the ads are on. Visibility is worked out at
 * the start, at each unlock through the base class, and again when the ads state changes.
 */
using Emberdelve.Advertising;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.Purchases.Entrances;

/// <summary>Leads a player who sees ads to the shop, where they can be removed.</summary>
public sealed class OpenPurchasesScreenNoAdsButton : ShopEntrance
{
    [Inject]
    private readonly AdsData _ads = null!;

    protected override bool IsShown => IsUnlocked && AreAdsOn;

    public static OpenPurchasesScreenNoAdsButton Build() =>
        new OpenPurchasesScreenNoAdsButton().On(Kit.IconButton("products/no-ads", Tone.Gold).Named("NoAds"));

    protected override void OnStart()
    {
        _ads.OnStateChanged += RefreshVisibility;
        base.OnStart();
    }

    protected override void OnDestroyed()
    {
        // Both subscriptions end with the button, so neither source calls a destroyed node.
        base.OnDestroyed();
        _ads.OnStateChanged -= RefreshVisibility;
    }
}
