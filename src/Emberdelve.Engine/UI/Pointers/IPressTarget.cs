namespace Emberdelve.Engine.UI;

/// <summary>A component that is told of presses on its widget. The up comes wherever the pointer is by then.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Comes before the click or the drag's end, and early when a widget behind takes the press as a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}
