using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases.Subscription;

/// <summary>Claims the subscription's gift.</summary>
public sealed class ClaimDailyBonusButton(Button button) : Component
{
    [Inject]
    private readonly EveryDayBonusSystem _bonuses = null!;

    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    protected override void OnEnabled() => button.Clicked += Claim;

    protected override void OnDisabled() => button.Clicked -= Claim;

    private void Claim()
    {
        // What flies to a counter is what the wallet took, which a cap can make less than the gift.
        _wallet.onEarned += FlyIn;
        try
        {
            _bonuses.Claim();
        }
        finally
        {
            _wallet.onEarned -= FlyIn;
        }

        Node.Get<SoundCue>().Play();

        void FlyIn(ResourceType type, float amount) => _attraction.Play(type, amount, button.Widget);
    }
}
