using Emberdelve.Engine.Input;

namespace Emberdelve.Engine.UI;

/// <summary>Hands each frame's fingers, mouse and wheel to the widgets under them.</summary>
public static class PointerInput
{
    private const int DefaultDragThreshold = 10;

    private static readonly Dictionary<int, Pointer> Pointers = [];
    private static readonly List<Widget> Hits = [];

    static PointerInput() =>
        ProcessState.OnReset(() =>
        {
            Pointers.Clear();
            Hits.Clear();
            DragThreshold = DefaultDragThreshold;
        });

    /// <summary>How far a press must move, in pixels, to become a drag.</summary>
    public static int DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>Whether any widget catches the pointer at a screen point.</summary>
    public static bool IsOverWidget(Vector2 screenPoint)
    {
        CanvasStack.Raycast(screenPoint, Hits);
        return Hits.Count > 0;
    }

    internal static void Dispatch()
    {
        for (var i = 0; i < RawInput.Touches.Count; i++)
            Follow(RawInput.Touches[i]);

        // A mouse at rest costs nothing: what is under it is looked up again when it next does something.
        var mouse = PointerOf(Touch.MouseId);
        if (mouse.Position != RawInput.PointerPosition || RawInput.Wheel != 0)
            mouse.MoveTo(RawInput.PointerPosition);
        if (RawInput.Wheel != 0)
            mouse.Scroll(RawInput.Wheel);
    }

    private static void Follow(Touch touch)
    {
        var pointer = PointerOf(touch.Id);
        pointer.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            pointer.Press();
        if (touch.Phase != TouchPhase.Ended)
            return;

        pointer.Release();
        if (touch.Id != Touch.MouseId)
            pointer.Leave();
    }

    private static Pointer PointerOf(int id) =>
        Pointers.TryGetValue(id, out var pointer) ? pointer : Pointers[id] = new Pointer(id);
}
