using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;

namespace Emberdelve.Purchases.Subscription;

/// <summary>Claims the subscription's gift.</summary>
public sealed class ClaimDailyBonusButton(Button button) : Component
{
    [Inject]
    private readonly EveryDayBonusSystem _bonuses = null!;

    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    protected override void OnEnabled() => button.Clicked += Claim;

    protected override void OnDisabled() => button.Clicked -= Claim;

    private void Claim()
    {
        var bonus = _bonuses.CurrentBonus;
        _bonuses.Claim();
        Node.Find<SoundCue>()?.Play();
        foreach (var (amount, type) in bonus.ResourceAmounts)
            _attraction.Play(type, amount, button.Widget);
    }
}
