using Emberdelve.Core;
using Emberdelve.Hud.Unlocks;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>Shows a hotbar button as locked until a milestone is reached, and tells the button and its tab.</summary>
public abstract class ButtonStateSwitcher(Node activeImageObject, Node inactiveImageObject) : Component
{
    /// <summary>Raised with whether the button is locked.</summary>
    public event Action<bool>? onStateChange;

    [field: Inject]
    protected ConditionalUIController Unlocks { get; } = null!;

    protected abstract ICondition.ConditionType Milestone { get; }

    protected bool IsUnlocked => Unlocks.IsConditionMet(Milestone);

    protected abstract void SetState(bool isLocked);

    protected override void OnEnabled()
    {
        onStateChange += SetState;
        Unlocks.OnConditionMet += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        onStateChange -= SetState;
        Unlocks.OnConditionMet -= Refresh;
    }

    private void Refresh()
    {
        activeImageObject.SetActive(IsUnlocked);
        inactiveImageObject.SetActive(!IsUnlocked);
        onStateChange?.Invoke(!IsUnlocked);
    }
}
