namespace Emberdelve.Engine.UI;

/// <summary>Fills its widget with a blend from one colour at the top to another at the bottom.</summary>
public sealed class Gradient(Color top, Color bottom) : Graphic
{
    public Color Top { get; set; } = top;
    public Color Bottom { get; set; } = bottom;

    protected internal override void Draw(IPainter painter)
    {
        var area = this.Widget.Rect;
        var topLeft = new Vertex(area.PointAt(Anchor.TopLeft), Top * Color);
        var bottomRight = new Vertex(area.PointAt(Anchor.BottomRight), Bottom * Color);
        painter.Use(null);
        painter.Triangle(topLeft, bottomRight with { Position = area.Min }, bottomRight);
        painter.Triangle(topLeft, bottomRight, topLeft with { Position = area.Max });
    }
}
