/*
 * Follows one pointer through hover, press, drag and release. MoveTo refreshes the hits and the
 * position, which Press, Release and Scroll then rely on, so it must run before them. Press fixes
 * who gets the press and the click; a later move past the threshold may hand the press to a drag
 * target, which cancels the click. Release ends whatever is still open.
 */
using static Emberdelve.Engine.UI.PointerTargets;

namespace Emberdelve.Engine.UI;

/// <summary>Turns the moves and presses of one finger, or of the mouse, into events for the widgets under it.</summary>
internal sealed class Pointer(int id)
{
    private readonly List<Widget> _hits = [];
    private readonly List<Node> _hovered = [];
    private PointerEvent _state = new() { Id = id };
    private Widget? _pressedOn;
    private Node? _pressTarget;
    private Node? _clickTarget;
    private IDragTarget? _dragTarget;
    private bool _hasLeftPressPoint;

    public Vector2 Position => _state.Position;

    private Widget? Top => _hits.Count > 0 ? _hits[0] : null;

    public void MoveTo(Vector2 position)
    {
        // Delta is worked out from the old position, since _state is replaced only once the whole
        // copy is built.
        _state = _state with { Position = position, Delta = position - _state.Position };
        CanvasStack.Raycast(position, _hits);
        Hover(Top);
        if (_pressedOn is null || _state.Delta == Vector2.Zero)
            return;

        if (!_hasLeftPressPoint && Vector2.Distance(position, _state.PressPosition) >= PointerInput.DragThreshold)
            BeginDrag();
        // The move that begins a drag also delivers its first OnDrag. The target is checked on
        // each move because it may have stopped running since.
        if (_dragTarget is Component { IsRunning: true })
            Call(_dragTarget, _state, static (target, pointer) => target.OnDrag(pointer));
    }

    public void Press()
    {
        _state = _state with { PressPosition = _state.Position };
        _hasLeftPressPoint = false;
        _pressedOn = Top;
        _clickTarget = Nearest<IClickTarget>(Top);
        _pressTarget = Top;
        // Climbs to the nearest press target but not past the click target, so a panel behind a
        // button isn't told of a press that belongs to the button.
        while (_pressTarget is { } node && node != _clickTarget && First<IPressTarget>(node) is null)
            _pressTarget = node.Parent;

        TextField.BlurUnless(_clickTarget);
        Send<IPressTarget, PointerEvent>(
            _pressTarget,
            _state,
            static (target, pointer) => target.OnPointerDown(pointer)
        );
    }

    public void Release()
    {
        SendUp();
        // The click needs the same target under the pointer as at the press. After a drag began
        // the target is null, and Send does nothing with null.
        if (_clickTarget == Nearest<IClickTarget>(Top))
            Send<IClickTarget, PointerEvent>(_clickTarget, _state, static (target, pointer) => target.OnClick(pointer));
        // Asks less than OnDrag does: a target disabled in mid-drag still hears the end.
        if (_dragTarget is Component { IsDestroyed: false })
            Call(_dragTarget, _state, static (target, pointer) => target.OnDragEnd(pointer));

        (_pressedOn, _clickTarget, _dragTarget) = (null, null, null);
        // Cleared last, so that OnDragEnd still sees IsDragging set.
        _state = _state with { IsDragging = false };
    }

    public void Scroll(float notches) =>
        Send<IWheelTarget, float>(
            Nearest<IWheelTarget>(Top),
            notches,
            static (target, amount) => target.OnWheel(amount)
        );

    /// <summary>A finger that has lifted is over nothing.</summary>
    public void Leave() => Hover(null);

    private void BeginDrag()
    {
        // Set even if no one takes the drag, so targets are asked once per press.
        _hasLeftPressPoint = true;
        var node = Nearest<IDragTarget>(_pressedOn);
        while (node is not null && First<IDragTarget>(node) is { AcceptsDrag: false })
            node = Nearest<IDragTarget>(node.Parent);
        if (node is not { IsActiveInHierarchy: true } || First<IDragTarget>(node) is not { } taker)
            return;

        (_dragTarget, _clickTarget) = (taker, null);
        _state = _state with { IsDragging = true };
        // Another node takes over, so the pressed one gets its up now. If it is the same node, the
        // up waits for Release.
        if (node != _pressTarget)
            SendUp();
        Call(taker, _state, static (target, pointer) => target.OnDragBegin(pointer));
    }

    private void SendUp()
    {
        Send<IPressTarget, PointerEvent>(_pressTarget, _state, static (target, pointer) => target.OnPointerUp(pointer));
        // Forgetting the target keeps Release from sending a second up after a drag has sent one.
        _pressTarget = null;
    }

    private void Hover(Widget? top)
    {
        // Runs backwards because nodes are removed on the way. Exits go out before enters, and a
        // node stays hovered while the top widget is within it.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (top?.IsWithin(node) == true)
                continue;

            _hovered.RemoveAt(i);
            Send<IHoverTarget, PointerEvent>(node, _state, static (target, pointer) => target.OnPointerExit(pointer));
        }

        // Enters run from the innermost target outward, skipping those already hovered.
        for (var node = Nearest<IHoverTarget>(top); node is not null; node = Nearest<IHoverTarget>(node.Parent))
        {
            if (_hovered.Contains(node))
                continue;

            _hovered.Add(node);
            Send<IHoverTarget, PointerEvent>(node, _state, static (target, pointer) => target.OnPointerEnter(pointer));
        }
    }
}
