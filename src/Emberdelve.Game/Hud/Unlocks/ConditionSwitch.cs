/*
 * Flips two groups of nodes between shown and hidden by asking the controller whether the
 * milestone is met, on enabling and again at each OnConditionMet.
 */
using Emberdelve.Core;

namespace Emberdelve.Hud.Unlocks;

/// <summary>Shows one group of objects once a milestone is reached, and another until then.</summary>
public sealed class ConditionSwitch(
    ICondition.ConditionType conditionType,
    IReadOnlyList<Node> conditionMet,
    IReadOnlyList<Node> conditionNotMet
) : Component
{
    [Inject]
    private readonly ConditionalUIController _conditionalUIController = null!;

    protected override void OnEnabled()
    {
        _conditionalUIController.OnConditionMet += Refresh;
        // The event only reports later changes, so a milestone met while this was disabled shows
        // up through this call.
        Refresh();
    }

    protected override void OnDisabled() => _conditionalUIController.OnConditionMet -= Refresh;

    private void Refresh()
    {
        var isMet = _conditionalUIController.IsConditionMet(conditionType);
        foreach (var node in conditionMet)
            node.SetActive(isMet);
        foreach (var node in conditionNotMet)
            node.SetActive(!isMet);
    }
}
