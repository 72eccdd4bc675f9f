using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Input;

namespace Emberdelve.CameraControl;

/// <summary>Pans by moving the camera's target, so that the ground under a dragging finger stays under it.</summary>
public sealed class Mover(Node target, PointerEventHandler pointerEventHandler, Camera? cam = null) : Component
{
    public const int MouseFinger = -1;

    private const float SameSize = 1e-4f;
    private const float Parallel = 8 * float.Epsilon;

    /// <summary>While set, neither a drag nor a zoom moves the target.</summary>
    public bool blocked;

    private Bounds _bounds;
    private Anchor? _anchor;

    /// <summary>Moves the target along with the finger instead of against it.</summary>
    public bool isInverted { get; init; }

    public Node Target => target;
    public IManipulator? Manipulator { get; private set; }

    private Camera Camera => cam ??= SceneFallback.Camera();
    private float Direction => isInverted ? -1 : 1;

    public void SetManipulator(IManipulator manipulator) => Manipulator = manipulator;

    /// <summary>Keeps the target in a box; drags are measured on the level plane through its middle.</summary>
    public void SetBounds(Bounds bounds) => _bounds = bounds;

    public void SnapTo(Node node) => SnapTo(node.Position);

    public void SnapTo(Vector3 position)
    {
        var clamped = _bounds.ClosestPoint(position);
        if (!float.IsFinite(Vector3.Sum(clamped)))
            return;

        var delta = clamped - target.Position;
        target.Position = clamped;
        (Manipulator as IFollowTargetWarp)?.TargetWarped(target, delta);
    }

    /// <summary>Shifts the target so that the ground under a zoom's pivot stays where it is on screen.</summary>
    /// <param name="pivot">In screen pixels.</param>
    /// <param name="ratio">The size after the zoom over the size before it, which the camera still has.</param>
    public void KeepScreenPointOnZoom(Vector2 pivot, float ratio)
    {
        if (blocked || PlanePointAhead(pivot) is not { } point || PlanePointAhead(Screen.Size / 2) is not { } middle)
            return;

        if (ratio > 0 && float.IsFinite(ratio))
            SnapTo(target.Position + (point - middle) * (1 - ratio) * Direction);
        _anchor = null;
    }

    protected override void OnCreated()
    {
        pointerEventHandler.onDragStart += DropAnchor;
        pointerEventHandler.onDrag += Drag;
    }

    /// <returns>Nothing while no finger or several are down.</returns>
    private static (Vector2 Position, int Finger)? PanPoint()
    {
        if (RawInput.Touches.Count == 0)
            return (RawInput.PointerPosition, MouseFinger);

        return Fingers.Down(0) is { } only && Fingers.Down(1) is null ? (only.Position, only.Id) : null;
    }

    private void DropAnchor() =>
        _anchor =
            Manipulator is not null && PanPoint() is var (position, finger)
                ? new Anchor(PlanePoint(position), Manipulator.Position, target.Position, finger, Manipulator.Size)
                : null;

    private void Drag()
    {
        if (blocked || Manipulator is null)
            return;

        if (
            PanPoint() is not var (position, finger)
            || _anchor is not { } anchor
            || anchor.Finger != finger
            || MathF.Abs(Manipulator.Size - anchor.Size) > SameSize
        )
        {
            DropAnchor();
            return;
        }

        // The point under the finger has also moved with the camera, which is no part of the drag.
        var dragged = PlanePoint(position) - anchor.Hit - (Manipulator.Position - anchor.ManipulatorPosition);
        SnapTo(anchor.TargetPosition - dragged * Direction);
    }

    private Vector3 PlanePoint(Vector2 pixel)
    {
        var ray = Camera.ScreenToRay(pixel);
        return ray.PointAt(DistanceToPlane(ray));
    }

    private Vector3? PlanePointAhead(Vector2 pixel)
    {
        var ray = Camera.ScreenToRay(pixel);
        return DistanceToPlane(ray) is > 0 and < float.PositiveInfinity and var distance ? ray.PointAt(distance) : null;
    }

    private float DistanceToPlane(Ray ray) =>
        MathF.Abs(ray.Direction.Y) < Parallel ? 0 : (_bounds.Center.Y - ray.Origin.Y) / ray.Direction.Y;

    /// <summary>How things stood when a finger took hold of the ground.</summary>
    private readonly record struct Anchor(
        Vector3 Hit,
        Vector3 ManipulatorPosition,
        Vector3 TargetPosition,
        int Finger,
        float Size
    );
}
