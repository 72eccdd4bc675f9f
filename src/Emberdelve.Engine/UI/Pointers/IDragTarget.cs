namespace Emberdelve.Engine.UI;

/// <summary>A component that takes drags which start on its widget or on anything in it.</summary>
public interface IDragTarget
{
    /// <summary>Asked once, when the press starts to move; a refused drag goes to the next target above.</summary>
    bool AcceptsDrag => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}
