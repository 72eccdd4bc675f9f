namespace Emberdelve.Engine.UI;

/// <summary>The steps of a layout that size and place a widget. Each returns what it was called on.</summary>
public static class Placing
{
    private const int X = 0;
    private const int Y = 1;

    extension<T>(T part)
        where T : INodeHolder
    {
        public T Sized(float size) => part.Sized(size, size);

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Wide(float width) => part.Ruled(X, SizeRule.Fixed, width);

        public T Tall(float height) => part.Ruled(Y, SizeRule.Fixed, height);

        /// <summary>Takes the room the parent has, or that its layout has left.</summary>
        public T Filling() => part.FillingWidth().FillingHeight();

        public T FillingWidth() => part.Ruled(X, SizeRule.Fill);

        public T FillingHeight() => part.Ruled(Y, SizeRule.Fill);

        public T AtLeast(float width = 0, float height = 0) => part.Change(w => w.MinSize = new Vector2(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            part.Change(widget => widget.MaxSize = new Vector2(width, height));

        /// <summary>Holds one of the widget's <see cref="Anchor"/> points to the same point of its parent, outside any layout.</summary>
        /// <param name="anchor">The point.</param>
        /// <param name="x">A shift to the right.</param>
        /// <param name="y">A shift upward.</param>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            part.Change(widget =>
            {
                widget.IgnoresLayout = true;
                widget.Pivot = anchor;
                widget.AnchoredPosition = new Vector2(x, y);
                Attach(widget, X, anchor.X);
                Attach(widget, Y, anchor.Y);
            });

        /// <summary>Like <c>At</c>, but holds the widget by its centre, so it straddles the point and scales in place.</summary>
        public T CentredAt(Vector2 anchor, float x = 0, float y = 0) =>
            part.At(anchor, x, y).Change(widget => widget.Pivot = Anchor.Centre);

        /// <summary>Covers the parent, less the insets, outside any layout.</summary>
        public T Stretched(Insets insets = default) =>
            part.Filling().At(Anchor.Centre).Change(widget => widget.Offsets = insets);

        /// <summary>Covers the whole window, beyond the canvas's column.</summary>
        public T CoveringScreen() => part.Sized(0).At(Anchor.Centre).With(new ScreenCover());

        /// <summary>Room inside a row, column, stack or grid, around its children.</summary>
        public T Padded(Insets padding) => part.Change(widget => widget.Get<Layout>().Padding = padding);

        public T Padded(float sides, float topAndBottom) => part.Padded(new Insets(sides, topAndBottom));

        /// <summary>Room that the parent's layout leaves around the widget; a negative side overlaps.</summary>
        public T Margined(Insets margin) => part.Change(widget => widget.Margin = margin);

        /// <summary>Where a layout's children, or a label's lines, sit in room they do not fill.</summary>
        public T Aligned(Vector2 anchor) =>
            part.Change(widget =>
            {
                widget.Find<Layout>()?.Alignment = anchor;
                widget.Find<Label>()?.Alignment = anchor;
            });

        public T Clipped() => part.Change(widget => widget.Clips = true);

        public T Scaled(float scale) => part.Change(widget => widget.LocalScale = new Vector3(scale));

        /// <param name="degrees">Anticlockwise.</param>
        public T Turned(float degrees) =>
            part.Change(w =>
                w.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees))
            );

        private T Ruled(int axis, SizeRule rule, float length = 0) =>
            part.Change(widget =>
            {
                if (axis == X)
                    widget.WidthRule = rule;
                else
                    widget.HeightRule = rule;

                Attach(widget, axis, (widget.AnchorMin[axis] + widget.AnchorMax[axis]) / 2);
                widget.ExtraSize = widget.ExtraSize.WithElement(axis, length);
            });

        private T Change(Action<Widget> change)
        {
            change((Widget)part.Node);
            return part;
        }
    }

    /// <summary>Sets both anchors of an axis to a point, or to the parent's two sides where the widget fills.</summary>
    private static void Attach(Widget widget, int axis, float point)
    {
        var fills = (axis == X ? widget.WidthRule : widget.HeightRule) == SizeRule.Fill;
        widget.AnchorMin = widget.AnchorMin.WithElement(axis, fills ? 0 : point);
        widget.AnchorMax = widget.AnchorMax.WithElement(axis, fills ? 1 : point);
    }
}
