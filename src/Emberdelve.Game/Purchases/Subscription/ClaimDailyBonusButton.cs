using Emberdelve.Engine.UI;

namespace Emberdelve.Purchases.Subscription;

/// <summary>Claims the subscription's gift.</summary>
public sealed class ClaimDailyBonusButton(Button button) : Component
{
    [Inject]
    private readonly EveryDayBonusSystem _bonuses = null!;

    protected override void OnEnabled() => button.Clicked += _bonuses.Claim;

    protected override void OnDisabled() => button.Clicked -= _bonuses.Claim;
}
