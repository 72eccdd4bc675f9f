namespace Emberdelve.Engine.UI;

/// <summary>The base of the controls: something that can be switched off, and that knows when it is hovered or held.</summary>
public abstract class Selectable : Component, IHoverTarget, IPressTarget
{
    private bool _isHovered;
    private bool _isHeld;

    /// <summary>The control's own switch. A group above it can switch it off as well.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the control responds: its own switch is on, and so is that of every group above it.</summary>
    public virtual bool IsInteractable()
    {
        for (var node = NodeIfAttached; node is not null; node = node.Parent)
            if (node is Widget { Group.Interactable: false })
                return false;
        return Interactable;
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Track(ref _isHeld, true);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(ref _isHeld, false);

    void IHoverTarget.OnPointerEnter(PointerEvent pointer) => Track(ref _isHovered, true);

    void IHoverTarget.OnPointerExit(PointerEvent pointer) => Track(ref _isHovered, false);

    internal void Refresh()
    {
        if (!IsRunning)
            return;

        ShowState(
            !IsInteractable() ? ControlState.Off
            : _isHeld ? ControlState.Held
            : _isHovered ? ControlState.Hovered
            : ControlState.Idle
        );
    }

    /// <summary>Called when the control is enabled and whenever its state may have changed.</summary>
    protected virtual void ShowState(ControlState state) { }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => _isHovered = _isHeld = false;

    private void Track(ref bool flag, bool value)
    {
        flag = value;
        Refresh();
    }
}
