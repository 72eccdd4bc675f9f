namespace Emberdelve.Engine.UI;

/// <summary>The enabled canvases from back to front, and the walks over them that draw and find widgets.</summary>
public static class CanvasStack
{
    private static readonly List<(Canvas Canvas, (bool IsOnScreen, int Order) Depth)> Entries = [];
    private static Rect _fittedTo;

    static CanvasStack() =>
        ProcessState.OnReset(() =>
        {
            Entries.Clear();
            _fittedTo = default;
        });

    /// <summary>Draws every canvas. Widgets faded out completely are skipped with all they hold.</summary>
    public static void Paint(IPainter painter)
    {
        // A scene that was built, or a widget that was destroyed, after this frame's layout must not show unarranged.
        LayoutQueue.Run();
        Walk(new Painting(painter));
    }

    /// <summary>Fills the list with every widget that catches the pointer at a screen point, front to back.</summary>
    public static void Raycast(Vector2 screenPoint, List<Widget> hits)
    {
        hits.Clear();
        Walk(new HitTest(screenPoint, hits), onlyPressable: true);
        hits.Reverse();
    }

    /// <returns>Every widget that catches the pointer at a screen point, front to back.</returns>
    public static List<Widget> Raycast(Vector2 screenPoint)
    {
        List<Widget> hits = [];
        Raycast(screenPoint, hits);
        return hits;
    }

    internal static void Add(Canvas canvas)
    {
        var depth = (canvas.Space != CanvasSpace.World, canvas.SortingOrder);
        var index = Entries.Count;
        while (index > 0 && Entries[index - 1].Depth.CompareTo(depth) > 0)
            index--;
        Entries.Insert(index, (canvas, depth));
    }

    internal static bool Remove(Canvas canvas)
    {
        var index = Entries.Count - 1;
        while (index >= 0 && Entries[index].Canvas != canvas)
            index--;
        if (index >= 0)
            Entries.RemoveAt(index);
        return index >= 0;
    }

    internal static void FollowScreen()
    {
        if (_fittedTo == Canvas.ScreenArea)
            return;

        _fittedTo = Canvas.ScreenArea;
        foreach (var (canvas, _) in Entries)
            canvas.FitScreen();
    }

    internal static void Walk<TVisitor>(TVisitor visitor, bool onlyPressable = false)
        where TVisitor : IWidgetVisitor
    {
        foreach (var (canvas, _) in Entries)
            if (canvas.ReceivesPointer || !onlyPressable)
                Walk(canvas.Widget, canvas.Widget.Placement, visitor);
    }

    private static void Walk<TVisitor>(Widget widget, in Placement placement, TVisitor visitor)
        where TVisitor : IWidgetVisitor
    {
        if (placement.Clip.IsEmpty || !visitor.Visit(widget, placement))
            return;

        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { IsActive: true, OwnCanvas: null } child)
                continue;

            var inner = placement;
            inner.MoveTo(child);
            inner.Inherit(child);
            Walk(child, inner, visitor);
        }
    }

    private readonly struct Painting(IPainter painter) : IWidgetVisitor
    {
        public bool Visit(Widget widget, in Placement placement)
        {
            if (placement.Alpha <= 0)
                return false;
            if (widget.Graphics.Count == 0)
                return true;

            painter.Begin(placement);
            foreach (var graphic in widget.Graphics)
                if (graphic.IsEnabled && graphic.Alpha > 0)
                    graphic.Draw(painter);
            return true;
        }
    }

    private readonly struct HitTest(Vector2 point, List<Widget> hits) : IWidgetVisitor
    {
        public bool Visit(Widget widget, in Placement placement)
        {
            if (!placement.BlocksPointer || !placement.Clip.Contains(point))
                return false;

            foreach (var graphic in widget.Graphics)
            {
                if (!graphic.IsEnabled || !graphic.CatchesPointer || !graphic.Covers(placement.ToLocal(point)))
                    continue;

                hits.Add(widget);
                break;
            }
            return true;
        }
    }
}
