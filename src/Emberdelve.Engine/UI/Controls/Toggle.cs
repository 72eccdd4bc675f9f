namespace Emberdelve.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Selectable, IClickTarget
{
    /// <summary>Raised on a real change, by a click or from code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.Choose(this);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>In a group, switching on switches the others off, and a click never switches off.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                value?.Choose(this);
        }
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable())
            IsOn = !IsOn || Group is not null;
    }
}
