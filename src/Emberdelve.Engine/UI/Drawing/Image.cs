/*
 * Draws by one of three routes, chosen on each call. A bordered sprite is stretched by NineSlice
 * over the filled part of the widget. Anything else becomes one cropped quad or, for a partial
 * radial fill, a fan of triangles.
 */
namespace Emberdelve.Engine.UI;

/// <summary>Shows a sprite, tinted: an icon keeps its proportions, a sprite with a border stretches, and none is a flat colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const int RadialSteps = 8;

    public Sprite? Sprite { get; set; } = sprite;

    public bool PreservesAspect { get; set; } = true;

    /// <summary>Drains the sprite's colours, for things locked or out of reach.</summary>
    public bool IsGrey { get; set; }

    /// <summary>The share that is shown, 0..1.</summary>
    public float Fill { get; set; } = 1;

    public FillShape FillShape { get; set; }

    protected internal override void Draw(IPainter painter)
    {
        var area = this.Widget.Rect;
        if (Fill <= 0 || area.IsEmpty)
            return;

        // This route ignores PreservesAspect, and a radial fill falls back to filling from the
        // left.
        if (Sprite is { } sliced && sliced.Border != default)
        {
            NineSlice.Draw(painter, sliced, FilledPart(area), Color, IsGrey);
            return;
        }

        if (Sprite is not null && PreservesAspect)
            area = Rect.Around(
                area.Centre,
                Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y)
            );
        painter.Use(Sprite, area.Size, IsGrey);
        if (FillShape == FillShape.Radial && Fill < 1)
            DrawSector(painter, area);
        else
            painter.Quad(FilledPart(area), FilledPart(Rect.Unit), Color);
    }

    /// <summary>
    /// Applied to target and source alike, it crops the picture instead of squashing it.
    /// </summary>
    private Rect FilledPart(Rect whole) =>
        Fill >= 1 ? whole
        : FillShape == FillShape.FromBottom ? whole with { Height = whole.Height * Fill }
        : whole with { Width = whole.Width * Fill };

    private void DrawSector(IPainter painter, Rect area)
    {
        var centre = new Vertex(area.Centre, Color, Anchor.Centre);
        // Eight steps put a vertex on each corner of the square; fewer would cut corners off. A
        // Fill of 0.3 takes three triangles, the last ending at 0.3, not 0.375.
        for (var step = 0f; step < Fill * RadialSteps; step++)
            painter.Triangle(centre, OnEdge(step / RadialSteps), OnEdge(Math.Min(Fill, (step + 1) / RadialSteps)));

        Vertex OnEdge(float turns)
        {
            var (x, y) = float.SinCosPi(2 * turns);
            // Dividing by twice the longer part pushes the direction out to the square's side:
            // 0.125 turns gives the corner (1, 1).
            var source = Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
            return new Vertex(area.PointAt(source), Color, source);
        }
    }
}
