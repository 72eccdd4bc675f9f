/*
 * Follows one player through the shop, from the offer without ads to a subscription and the speed
 * button in a level. It is a single chain in one game, so a step that is moved or dropped changes
 * what the later clicks find.
 */
using Corvane.IAP;
using Emberdelve.Dev.Playing;
using Emberdelve.Purchases.Offers;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Dev.Gallery;

/// <summary>The shop from top to bottom, and every window that sells or gives something.</summary>
public sealed class ShopRoom : IGalleryRoom
{
    public void Photograph(Studio studio)
    {
        using var game = studio.Boot(
            Saves.AtLevel(5, save => save.Give(ResourceType.Diamond, 85).Give(ResourceType.Coin, 12400))
        );
        studio.Shoot(game.UntilStoreAnswers().Click("NoAds"), "shop-no-ads");
        studio.Shoot(game.Click("Close").OpenShop(), "shop");
        studio.Shoot(game.Browse("FreeDiamonds").Click("FreeDiamonds").Browse("BuyMediumGemsPack"), "shop-diamonds");
        studio.Shoot(game.Browse("shop.restore"), "shop-exchange");
        // The save's 85 diamonds, even with the free ones claimed above, are meant to fall short
        // of this exchange.
        studio.Shoot(game.Click("ExchangeCoin3"), "shop-missing-diamonds");

        // Opened through the dispatcher instead of by a click, once the previous window is
        // dismissed.
        game.Click("shop.understood").Get<WindowDispatcher>().Open<YooKassaInfoWindow>();
        studio.Shoot(game, "shop-how-to-pay");
        studio.Shoot(
            game.Click("shop.understood").Browse("subscription.view").Click("subscription.view"),
            "shop-subscription"
        );
        // The button's name is built from the product's constant, so it follows a change of that
        // name.
        studio.Shoot(game.Click($"Buy{ShopProductNames.BonusesSubscription}"), "shop-checkout");
        studio.Shoot(game.Click("checkout.confirm"), "shop-daily-gift");

        game.Click("daily-bonus.claim").Run(1).Click("Close").Click("Play").Until("Speed").Run(2);
        studio.Shoot(game, "shop-level-buttons");
        studio.Shoot(game.Click("Speed"), "shop-double-speed");
    }
}
