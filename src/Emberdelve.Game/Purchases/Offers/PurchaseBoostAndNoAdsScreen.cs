/*
 * Offers double speed alone and in a bundle without ads, and holds the game time while it is on
 * screen. Build creates both cards once; each Show decides anew whether the bundle still makes
 * sense.
 */
using Emberdelve.Advertising;
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Purchases.Buttons;
using Emberdelve.Purchases.Shop;
using Emberdelve.Theme;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Offers;

/// <summary>Offers double speed, alone or with the removal of ads, to a player who pressed the speed button without it.</summary>
public sealed class PurchaseBoostAndNoAdsScreen : ScaledAnimatedWindow, IAdUnavailableUIWindow
{
    [Inject]
    private readonly GameTimeManager _gameTime = null!;

    [Inject]
    private readonly PurchasesService _purchases = null!;

    /// <summary>
    /// Filled by the out argument in Build, before the window can be shown.
    /// </summary>
    private BasePurchaseButton _bundle = null!;

    public static PurchaseBoostAndNoAdsScreen Build()
    {
        var window = new PurchaseBoostAndNoAdsScreen();
        return Mount(
            window,
            Kit.Panel(
                "product.boost.title",
                OfferParts.Hero("products/boost"),
                OfferParts.Paragraph("offer.boost.pitch"),
                ShopCards.Boost(),
                ShopCards.BoostAndNoAds(out window._bundle)
            )
        );
    }

    protected override void Show(CanvasGroup group)
    {
        // Owning any one product on the bundle's list hides the whole section. Asking at each Show
        // catches purchases made since the last one.
        _bundle.Section?.SetActive(!_bundle.DisableIfPurchased.Any(_purchases.ProductIsPurchased));
        base.Show(group);
        _gameTime.Stop();
    }

    protected override void Hide(CanvasGroup group)
    {
        base.Hide(group);
        // Pairs with the Stop in Show; without it the game would stay halted after the window
        // closes.
        _gameTime.Play();
    }
}
