namespace Emberdelve.Engine.UI;

/// <summary>A control that reports clicks. It is pressed through a graphic on or in its widget that catches the pointer.</summary>
public class Button : Selectable, IClickTarget
{
    public event Action? Clicked;

    /// <summary>Clicks the button from code, whether or not a player could.</summary>
    public void Click() => Clicked?.Invoke();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable())
            Click();
    }
}
