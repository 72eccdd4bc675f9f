using Emberdelve.Core;

namespace Emberdelve.Hud.Unlocks;

/// <summary>Shows one image once all its milestones are reached, and the other until then; either may be absent.</summary>
public sealed class TutorialObjectSwitch(
    ICondition.ConditionType conditionType,
    Node? activeImageObject,
    Node? inactiveImageObject = null
) : Component
{
    [Inject]
    private readonly ConditionalUIController _conditionalUIController = null!;

    protected override void OnUpdate()
    {
        var isMet = _conditionalUIController.IsConditionMet(conditionType);
        activeImageObject?.SetActive(isMet);
        inactiveImageObject?.SetActive(!isMet);
    }
}
