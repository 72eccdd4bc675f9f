namespace Emberdelve.Purchases.Subscription;

/// <summary>Opens the gift window when a gift is due: at the scene's start, and when the subscription's dates change.</summary>
public sealed class ClaimDayilyBonusScreenOpener : SubscriptionWindowOpener
{
    public void TryOpenWindow()
    {
        if (!IsPlayerBusy && Bonuses.CanClaim)
            Windows.Open<ClaimDayilyBonusScreen>();
    }

    protected override void OnStart() => StartRoutine(OpenWhenKnown());

    protected override void OnEnabled() => Bonuses.TimeLeftString.Changed += OnExpiryChanged;

    protected override void OnDisabled() => Bonuses.TimeLeftString.Changed -= OnExpiryChanged;

    private void OnExpiryChanged(string before, string now) => TryOpenWindow();

    private IEnumerator<Wait> OpenWhenKnown()
    {
        yield return UntilStatusIsKnown();
        TryOpenWindow();
    }
}
