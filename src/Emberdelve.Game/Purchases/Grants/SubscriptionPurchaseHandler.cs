using Corvane.IAP;
using Emberdelve.Purchases.Subscription;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Grants;

/// <summary>Starts the bonus subscription, and offers its first gift where the scene has the window for it.</summary>
public sealed class SubscriptionPurchaseHandler() : PurchaseHandler("subscription")
{
    [Inject]
    private readonly EveryDayBonusSystem _bonuses = null!;

    [Inject]
    private readonly WindowDispatcher _windows = null!;

    protected override bool Handles(ShopProductNames product) => product == ShopProductNames.BonusesSubscription;

    protected override void Grant(ShopProductNames product)
    {
        SubscriptionSynchronizer.Refresh();
        if (_bonuses.CanClaim && _windows.TryGet<ClaimDayilyBonusScreen>(out _))
            _windows.Open<ClaimDayilyBonusScreen>();
        _bonuses.Data.SubscriptionCount.Value++;
    }
}
