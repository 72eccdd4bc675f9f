/*
 * Runs a cycle on unscaled time, so it goes on while the game is stopped. OnUpdate lets the delay
 * pass, then calls CountDown each frame while the offer stands. SetActiveButton ends a showing and
 * clears both timers, which starts the next delay. Only GrantEnergy, the ad's reward callback,
 * ends the cycle.
 */
using Emberdelve.Advertising;
using Emberdelve.Characters.Spawning;
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Settings;

namespace Emberdelve.Hud.Counters;

/// <summary>Offers energy for an ad, for a few seconds at a time while energy is low, until it is taken once.</summary>
public sealed partial class AddEnergyForAdButton : Component
{
    private const float DelayForShowTime = 40;
    private const float ShowTime = 5;
    private const float AnimationDuration = 0.1f;
    private const int AddEnergyAmount = 100;
    private const int LowEnergy = 10;

    private static readonly Phrase Seconds = new("hud.seconds", "seconds");

    [Inject]
    private readonly RewardAdAdapter _rewardAdAdapter = null!;

    [Inject]
    private readonly EnergyCounter _energyCounter = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    private float _showDelayTimer;
    private float _showTimer;
    private bool _buttonIsActive;
    private bool _isUsed;

    protected override void OnStart()
    {
        Node.SetActive(_gameState.DataInstance.gameIsRatedOrRateScreenIsClosed);
        button.Clicked += HandleAddEnergyForAd;
        energyRewardAmountText.Text = $"+{AddEnergyAmount}";
        canvasGroup.Alpha = 0;
        SetActiveButton(false);
    }

    protected override void OnUpdate()
    {
        // This stands before the return below so that the offer still fades out once it has been
        // used.
        canvasGroup.Alpha = Scalars.Lerp(
            canvasGroup.Alpha,
            _buttonIsActive ? 1 : 0,
            Time.UnscaledDeltaTime / AnimationDuration
        );
        if (_isUsed)
            return;

        _showDelayTimer += Time.UnscaledDeltaTime;
        // The delay also runs while energy is high, so after 40 seconds the offer appears as soon
        // as energy drops below 10. Once shown, it stays for its full time even if energy
        // recovers.
        if (_showDelayTimer >= DelayForShowTime && (_buttonIsActive || _energyCounter.EnergyCount < LowEnergy))
            CountDown();
    }

    private void CountDown()
    {
        // Drawn before the timer advances, so a showing starts full at 5; after 2 seconds the fill
        // is 0.6 and the text says 3.
        energyFillImage.Fill = Scalars.Clamp01(1 - _showTimer / ShowTime);
        remainingTimeAmountText.Text = Seconds.Get(Scalars.RoundToInt(energyFillImage.Fill * ShowTime));
        _showTimer += Time.UnscaledDeltaTime;
        SetActiveButton(_showTimer < ShowTime);
    }

    private void SetActiveButton(bool state)
    {
        _buttonIsActive = canvasGroup.Interactable = canvasGroup.BlocksPointer = state;
        if (!state)
            _showDelayTimer = _showTimer = 0;
    }

    private void HandleAddEnergyForAd()
    {
        // A tap alone does not use up the offer: without the reward callback, it can return after
        // another delay.
        _rewardAdAdapter.TryShowRewardAd(GrantEnergy, "100_energy");
        SetActiveButton(false);
    }

    private void GrantEnergy()
    {
        EnergyAttraction.Play(AddEnergyAmount, button.Widget);
        _energyCounter.AddEnergy(AddEnergyAmount);
        _isUsed = true;
    }
}
