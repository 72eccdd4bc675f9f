/*
 * Plays a loaded ad as a routine and turns its course into events: Displayed, RevenuePaid,
 * RewardEarned if the card grants it, then Hidden. A show that cannot go ahead raises
 * DisplayFailed instead. Whether a ready ad is shown or fails, its slot ends up Empty and has to
 * be loaded again.
 */
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;
using static Emberdelve.Engine.Services.SandboxSettings;

namespace Emberdelve.Sandbox.Advertising;

/// <summary>Shows a card over the whole game, and reports its course in the order a real network does.</summary>
internal sealed class SandboxFullscreenFormat(AdType type, double revenue)
    : SandboxFormat(type.ToString(), revenue),
        IFullscreenFormat
{
    private static readonly AdError NotReady = new(2, nameof(NotReady), "No ad is loaded");
    private static readonly AdError Failing = new(3, nameof(Failing), "The sandbox is set to fail");

    public event Action<string, AdInfo?>? Displayed;
    public event Action<string, AdError?, AdInfo?>? DisplayFailed;
    public event Action<string, AdInfo?>? RewardEarned;
    public event Action<string, AdInfo?>? Hidden;

    public bool IsReady(string unitId) => State == SlotState.Ready;

    public void Show(string unitId, string? placement)
    {
        var ad = Describe(unitId, placement);
        // The state is left alone here, so an ad that is still loading or already on screen goes
        // on undisturbed.
        if (!IsReady(unitId))
            Fail(unitId, NotReady, ad);
        else if (Behaviour == AdBehaviour.Failing)
        {
            State = SlotState.Empty;
            Fail(unitId, Failing, ad);
        }
        else
            RoutineRunner.Run(Showing(unitId, ad));
    }

    private void Fail(string unitId, AdError error, AdInfo ad) =>
        MainThread.Post(() => DisplayFailed?.Invoke(unitId, error, ad));

    private IEnumerator<Wait> Showing(string unitId, AdInfo ad)
    {
        State = SlotState.Showing;
        var card = AdCard.Open(isRewarded: type == AdType.Rewarded);
        yield return Wait.Frame;

        Displayed?.Invoke(unitId, ad);
        Pay(unitId, ad);
        // The callback is passed for every type, but the card calls it only when it was opened as
        // rewarded and ran to its end.
        yield return Wait.For(card.Play(onReward: () => RewardEarned?.Invoke(unitId, ad)));

        // Emptied before Hidden is raised, because Load ignores a slot that is still Showing and a
        // handler may want the next ad at once.
        State = SlotState.Empty;
        Hidden?.Invoke(unitId, ad);
    }
}
