namespace Emberdelve.Engine.UI;

/// <summary>Lets a widget be picked up and carried by the pointer. Where it lands is its listeners' business.</summary>
public sealed class Draggable : Component, IDragTarget
{
    private Vector2 _grip;

    public event Action? DragStarted;
    public event Action? DragEnded;

    /// <summary>While off, a drag goes to the scroll view behind. Switching it off does not end a drag under way.</summary>
    public bool IsDraggable { get; set; } = true;

    bool IDragTarget.AcceptsDrag => IsDraggable;

    void IDragTarget.OnDragBegin(PointerEvent pointer)
    {
        _grip = Node.Position.AsVector2() - pointer.PressPosition;
        DragStarted?.Invoke();
    }

    void IDragTarget.OnDrag(PointerEvent pointer) => Node.Position = new Vector3(pointer.Position + _grip, 0);

    void IDragTarget.OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke();
}
