using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Unlocks;

namespace Emberdelve.Hud.Selection;

/// <summary>Selects one kind of ally, and wears an outline while that kind is selected.</summary>
public sealed class SelectButton(
    SpawnSelection selection,
    SpawnSelectionType spawnSelectionType,
    Button button,
    Node isSelectedObject
) : Component
{
    [Inject]
    private readonly ConditionalUIController _unlocks = null!;

    /// <summary>Despite its name, the button waits for the fifth level.</summary>
    public bool HideThisButtonBeforeLevel3 { get; init; }

    protected override void OnEnabled()
    {
        button.Clicked += Select;
        selection.Selected.Changed += ShowOutline;
        ShowOutline(default, selection.Selected.Value);
        if (HideThisButtonBeforeLevel3)
            Node.SetActive(_unlocks.IsConditionMet(ICondition.ConditionType.Level5Reached));
    }

    protected override void OnDisabled()
    {
        button.Clicked -= Select;
        selection.Selected.Changed -= ShowOutline;
    }

    private void Select() => selection.Selected.Value = spawnSelectionType;

    private void ShowOutline(SpawnSelectionType before, SpawnSelectionType selected) =>
        isSelectedObject.SetActive(selected == spawnSelectionType);
}
