namespace Emberdelve.Engine.UI;

/// <summary>Keeps its widget over the whole window, beyond the canvas's column and however its parents move.</summary>
public sealed class ScreenCover : Component
{
    protected override void OnEnabled() => Cover();

    protected override void OnLateUpdate() => Cover();

    private void Cover()
    {
        if (Node.Parent is not Widget parent || !Matrix3x2.Invert(parent.Placement.ToScreen, out var toParent))
            return;

        var (widget, area) = (this.Widget, Canvas.ScreenArea.Transform(toParent));
        widget.Size = area.Size;
        widget.LocalPosition = new Vector3(area.PointAt(widget.Pivot), 0);
    }
}
