namespace Emberdelve.Engine.UI;

/// <summary>Where a widget stands on the screen and what it inherits from the widgets above it.</summary>
public struct Placement
{
    /// <summary>From the widget's units to screen pixels.</summary>
    public Matrix3x2 ToScreen;

    /// <summary>Pixels per unit of a widget that nothing has scaled; pictures are sharpest at this scale.</summary>
    public float CanvasScale;

    /// <summary>The part of the screen the widget may cover.</summary>
    public Rect Clip;

    public float Alpha;
    public bool BlocksPointer;

    public readonly Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.NaN;

    /// <summary>Steps from a parent's space down into a child's.</summary>
    internal void MoveTo(Node child)
    {
        var (position, scale, turn) = (child.LocalPosition, child.LocalScale, child.LocalRotation);
        var local = new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        if (!turn.IsIdentity)
        {
            // Seen flat on, so a turn about the vertical axis reads as a card flipping.
            var across = Vector3.Transform(Vector3.UnitX, turn) * scale.X;
            var up = Vector3.Transform(Vector3.UnitY, turn) * scale.Y;
            local = new Matrix3x2(across.X, across.Y, up.X, up.Y, position.X, position.Y);
        }
        ToScreen = local * ToScreen;
    }

    /// <summary>Takes on the widget's own group and clipping.</summary>
    internal void Inherit(Widget widget)
    {
        if (widget.Group is { } group)
        {
            Alpha *= Math.Clamp(group.Alpha, 0, 1);
            BlocksPointer &= group.BlocksPointer;
        }
        if (widget.Clips)
            Clip = Clip.Intersect(widget.Rect.Transform(ToScreen));
    }
}
