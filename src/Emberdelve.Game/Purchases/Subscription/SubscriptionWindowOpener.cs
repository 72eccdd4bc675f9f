using Corvane.IAP;
using Emberdelve.Hud.Curtain;
using Emberdelve.Tutorials;
using Emberdelve.Windows;

namespace Emberdelve.Purchases.Subscription;

/// <summary>Opens one of the subscription's windows unasked, once the store has said whether the player subscribes.</summary>
public abstract class SubscriptionWindowOpener : Component
{
    [Inject]
    private readonly TutorialController _tutorials = null!;

    /// <summary>Whether something has the player's attention that a window must not interrupt.</summary>
    protected bool IsPlayerBusy => CloudLoadingScreen.Instance.IsCovering || _tutorials.CurrentTutorial is not null;

    [field: Inject]
    protected WindowDispatcher Windows { get; } = null!;

    [field: Inject]
    protected EveryDayBonusSystem Bonuses { get; } = null!;

    protected static Wait UntilStatusIsKnown() =>
        Wait.Until(() => API.IsInitialized && SubscriptionSynchronizer.IsUpdated);
}
