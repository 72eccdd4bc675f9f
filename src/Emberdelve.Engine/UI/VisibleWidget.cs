namespace Emberdelve.Engine.UI;

/// <summary>A widget that a player can see, as scripts and tests look for it.</summary>
/// <param name="Widget">The widget itself.</param>
/// <param name="Text">What its own label reads, without markup; empty when it has none.</param>
/// <param name="Rect">The part of it that is on screen, in pixels from the bottom left.</param>
/// <param name="IsEnabled">False when it is, or is part of, a control that takes no input.</param>
public sealed record VisibleWidget(Widget Widget, string Text, Rect Rect, bool IsEnabled)
{
    private const float LeastAlpha = 0.01f;

    public string Name => Widget.Name;

    public bool IsControl => Widget.Find<IClickTarget>() is not null || Widget.Find<Selectable>() is not null;

    /// <summary>Whether a press at its centre would land on it, on a part of it or on the control it is part of.</summary>
    public bool IsReachable =>
        CanvasStack.Raycast(Rect.Centre) is [var top, ..]
        && (top.IsWithin(Widget) || (PointerTargets.Nearest<IClickTarget>(top) is { } owner && Widget.IsWithin(owner)));

    /// <summary>Everything on the canvases that take input, back to front, covered or not.</summary>
    public static List<VisibleWidget> All()
    {
        LayoutQueue.Run();
        List<VisibleWidget> found = [];
        CanvasStack.Walk(new Listing(found), onlyPressable: true);
        return found;
    }

    private readonly struct Listing(List<VisibleWidget> found) : IWidgetVisitor
    {
        public bool Visit(Widget widget, in Placement placement)
        {
            if (placement.Alpha < LeastAlpha)
                return false;

            var rect = widget.Rect.Transform(placement.ToScreen).Intersect(placement.Clip);
            var text = widget.Find<Label>() is { IsEnabled: true } label ? label.PlainText : "";
            var control = PointerTargets.Nearest<Selectable>(widget)?.Find<Selectable>();
            if (!rect.IsEmpty)
                found.Add(new VisibleWidget(widget, text, rect, control?.IsInteractable() ?? true));
            return true;
        }
    }
}
