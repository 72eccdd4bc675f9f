namespace Emberdelve.CameraControl;

/// <summary>Tells a tap from a drag, and from any finger that was down while another dragged.</summary>
public sealed class TapGestureTracker
{
    private readonly HashSet<int> dragging = [];
    private readonly HashSet<int> pressed = [];
    private readonly HashSet<int> gesture = [];

    public bool Dragging => dragging.Count > 0;
    public bool LastUpWasGesture { get; private set; }

    public void PointerDown(int pointer, bool hasOtherTouches)
    {
        // An up can get lost, so the first finger of every gesture starts afresh.
        if (!hasOtherTouches)
            Reset();

        dragging.Remove(pointer);
        pressed.Add(pointer);
        if (Dragging)
            gesture.Add(pointer);
        else
            gesture.Remove(pointer);
    }

    public void BeginDrag(int pointer)
    {
        dragging.Add(pointer);
        gesture.Add(pointer);
        foreach (var other in pressed)
            gesture.Add(other);
    }

    public void Drag(int pointer, bool isDragging)
    {
        if (isDragging)
            BeginDrag(pointer);
        else
            EndDrag(pointer);
    }

    public void EndDrag(int pointer) => dragging.Remove(pointer);

    /// <returns>True for a tap.</returns>
    public bool PointerUp(int pointer)
    {
        pressed.Remove(pointer);
        LastUpWasGesture = gesture.Remove(pointer) || dragging.Contains(pointer);
        return !LastUpWasGesture;
    }

    public void Reset()
    {
        dragging.Clear();
        pressed.Clear();
        gesture.Clear();
        LastUpWasGesture = false;
    }
}
