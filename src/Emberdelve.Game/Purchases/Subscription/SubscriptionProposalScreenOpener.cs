namespace Emberdelve.Purchases.Subscription;

/// <summary>Proposes the subscription at most once in a run, at a moment when no other window is open.</summary>
public sealed class SubscriptionProposalScreenOpener : SubscriptionWindowOpener
{
    static SubscriptionProposalScreenOpener() => ProcessState.OnReset(() => WindowWasOpened = false);

    public static bool WindowWasOpened { get; set; }

    protected override void OnStart() => StartRoutine(Propose());

    private IEnumerator<Wait> Propose()
    {
        yield return UntilStatusIsKnown();
        yield return Wait.Until(() => Windows.StackCount == 0);
        if (IsPlayerBusy)
            yield break;

        if (!WindowWasOpened && !Bonuses.IsActive)
        {
            Windows.Open<SubscriptionProposalScreen>();
            WindowWasOpened = true;
        }

        Node.Destroy();
    }
}
