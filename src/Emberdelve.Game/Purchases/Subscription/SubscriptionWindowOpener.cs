using Corvane.IAP;
using Emberdelve.Hud.Curtain;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Subscription;

/// <summary>Opens one of the subscription's windows unasked, once the store has said whether the player subscribes.</summary>
public abstract class SubscriptionWindowOpener : Component
{
    /// <summary>Whether something has the player's attention that a window must not interrupt.</summary>
    protected bool IsPlayerBusy => CloudLoadingScreen.Instance.IsCovering;

    [field: Inject]
    protected WindowDispatcher Windows { get; } = null!;

    [field: Inject]
    protected EveryDayBonusSystem Bonuses { get; } = null!;

    protected static Wait UntilStatusIsKnown() =>
        Wait.Until(() => API.IsInitialized && SubscriptionSynchronizer.IsUpdated);
}
