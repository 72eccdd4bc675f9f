using Emberdelve.Engine.Input;
using Emberdelve.Engine.UI;

namespace Emberdelve.CameraControl;

/// <summary>The invisible surface behind the interface that takes every press meant for the world.</summary>
public sealed class PointerEventHandler(Button button) : Component, IHoverTarget, IPressTarget, IDragTarget
{
    /// <summary>Behind every other canvas, those that stand in the world included.</summary>
    private const int SortingOrder = -1000;

    private readonly TapGestureTracker _tracker = new();

    public event Action? onClick;
    public event Action? onDragStart;
    public event Action? onDrag;
    public event Action? onDragEnd;
    public event Action? onPointerDown;

    /// <summary>Raised for a tap only, not at the end of a drag or a pinch.</summary>
    public event Action? onPointerUp;

    public bool PointerInside { get; private set; }
    public Vector2 LastPointerUpPosition { get; private set; }
    public bool Dragging => _tracker.Dragging;

    /// <summary>A canvas of its own that covers the whole window.</summary>
    public static PointerEventHandler Build()
    {
        var button = new Button();
        var handler = new PointerEventHandler(button);
        _ = new Widget("World")
        {
            new Canvas(SortingOrder, CanvasSpace.Pixels),
            new Image { Alpha = 0, CatchesPointer = true },
            button,
            handler,
        };
        return handler;
    }

    public void OnPointerEnter(PointerEvent pointer) => PointerInside = true;

    public void OnPointerExit(PointerEvent pointer) => PointerInside = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        _tracker.PointerDown(pointer.Id, RawInput.Touches.Count > 1);
        onPointerDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        LastPointerUpPosition = pointer.Position;
        if (_tracker.PointerUp(pointer.Id))
            onPointerUp?.Invoke();
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        _tracker.BeginDrag(pointer.Id);
        onDragStart?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        _tracker.Drag(pointer.Id, pointer.IsDragging);
        onDrag?.Invoke();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        _tracker.EndDrag(pointer.Id);
        onDragEnd?.Invoke();
    }

    protected override void OnCreated() => button.Clicked += OnButtonClicked;

    protected override void OnDisabled() => _tracker.Reset();

    private void OnButtonClicked()
    {
        if (!Dragging && !_tracker.LastUpWasGesture)
            onClick?.Invoke();
    }
}
