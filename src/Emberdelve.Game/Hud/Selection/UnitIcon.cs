/*
 * Compares the current energy with the unit's effective cost on every update, and sets the price,
 * the opacity and the button's response to match.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Engine.UI;

namespace Emberdelve.Hud.Selection;

/// <summary>Shows what a unit costs, and dims while there is not the energy for it.</summary>
public sealed class UnitIcon(int spawnCost, Label costText, CanvasGroup canvasGroup, Node selectedGameObject)
    : Component
{
    private const float InteractableAlpha = 0.7f;

    [Inject]
    private readonly EnergyCounter _energyCounter = null!;

    public float Cost { get; private set; }

    public void SetCostText(int cost) => (costText.Text, Cost) = ($"{cost}", cost);

    protected override void OnUpdate()
    {
        var cost = _energyCounter.EffectiveCost(spawnCost);
        // The text is rewritten only when the whole-number cost changes. The cast drops a
        // fraction, so 7.5 reads as 7, while affordability is tested against the full cost.
        if ((int)cost != Cost)
            SetCostText((int)cost);

        var isAffordable = _energyCounter.EnergyCount >= cost;
        canvasGroup.Interactable = canvasGroup.BlocksPointer = isAffordable;
        canvasGroup.Alpha = isAffordable ? 1 : InteractableAlpha;
        selectedGameObject.SetActive(isAffordable);
    }
}
