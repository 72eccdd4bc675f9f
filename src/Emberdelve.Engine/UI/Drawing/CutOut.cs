using SkiaSharp;

namespace Emberdelve.Engine.UI;

/// <summary>Dims its widget except for a soft, rounded hole over another widget, where presses pass through.</summary>
public sealed class CutOut : Graphic
{
    private const float MaxCornerRadius = 48;

    private static readonly Sprite Corners = new CornerSprite();

    private readonly Widget _hole;

    public CutOut(Widget hole)
    {
        _hole = hole;
        CatchesPointer = true;
    }

    private Rect Hole
    {
        get
        {
            Matrix3x2.Invert(this.Widget.Placement.ToScreen, out var toLocal);
            return _hole.IsActiveInHierarchy ? _hole.ScreenRect.Transform(toLocal) : default;
        }
    }

    protected internal override bool Covers(Vector2 point) => base.Covers(point) && !Hole.Contains(point);

    protected internal override void Draw(IPainter painter)
    {
        var (area, hole) = (this.Widget.Rect, Hole);
        var radius = Math.Min(MaxCornerRadius, Math.Min(hole.Width, hole.Height) / 2);
        var core = new Insets(radius).Shrink(hole);

        // Five bands each way: dimming, the hole's edge, its clear core, the other edge, dimming.
        ReadOnlySpan<float> xs = [area.X, hole.X, core.X, core.Max.X, hole.Max.X, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, hole.Y, core.Y, core.Max.Y, hole.Max.Y, area.Max.Y];
        ReadOnlySpan<float> sources =
        [
            CornerSprite.Edge,
            CornerSprite.Edge,
            0.5f,
            0.5f,
            1 - CornerSprite.Edge,
            1 - CornerSprite.Edge,
        ];
        painter.Use(Corners, new Vector2(2 * MaxCornerRadius));
        for (var row = 0; row < 5; row++)
        for (var column = 0; column < 5; column++)
        {
            var target = NineSlice.Cell(xs, ys, column, row);
            if (!target.IsEmpty)
                painter.Quad(target, NineSlice.Cell(sources, sources, column, row), Color);
        }
    }

    /// <summary>An opaque square with a soft round hole that all but touches its sides.</summary>
    private sealed class CornerSprite : Sprite
    {
        /// <summary>Sampling this far inside keeps the picture's own edge from showing as a seam.</summary>
        public const float Edge = 0.06f;

        public override Vector2 Size => Vector2.One;

        public override void Draw(SKCanvas canvas)
        {
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(0.5f, 0.5f),
                0.5f - 1.5f * Edge,
                [SKColors.White.WithAlpha(0), SKColors.White],
                [0.7f, 1],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, 1, 1, paint);
        }
    }
}
