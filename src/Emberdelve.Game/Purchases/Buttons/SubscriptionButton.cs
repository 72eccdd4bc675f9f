using Emberdelve.Purchases.Subscription;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Buttons;

/// <summary>Sells the bonus subscription, and closes its proposal whatever the answer.</summary>
public sealed class SubscriptionButton : BasePurchaseButton
{
    [Inject]
    private readonly WindowDispatcher _windows = null!;

    protected override void OnPurchaseFail() => _windows.Close<SubscriptionProposalScreen>();

    protected override void OnPurchaseSuccess() => _windows.Close<SubscriptionProposalScreen>();
}
