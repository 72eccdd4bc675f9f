using Emberdelve.Purchases.Shop;
using Emberdelve.Settings;
using Emberdelve.Theme;

namespace Emberdelve.GameShop.DailyOffers.Views;

/// <summary>Buys an offer, or leads a player who cannot pay to where the shop sells what is lacking.</summary>
public sealed class PurchaseDailyOfferButton(DailyOfferBase offer, KitButton button, Node purchasedState) : Component
{
    private readonly Tone _affordableTone = button.Tone;

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly PurchasesScreen _purchasesScreen = null!;

    protected override void OnCreated()
    {
        button.Clicked += Buy;

        // The wallet is the savers' to write: inside an unwon level the live progress must not be saved.
        offer.Purchased += _gameState.Save;
    }

    protected override void OnLateUpdate()
    {
        purchasedState.SetActive(offer.IsPurchased);
        button.Node.SetActive(!offer.IsPurchased);
        button.Tone = offer.IsAffordable ? _affordableTone : Tone.Off;
    }

    private void Buy()
    {
        if (offer.GetPurchaseException() is null)
            offer.Purchase();
        else
            _purchasesScreen.Scroller.ScrollToSellerOf(offer.PriceResourceType);
    }
}
