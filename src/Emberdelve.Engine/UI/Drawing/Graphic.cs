namespace Emberdelve.Engine.UI;

/// <summary>A component that draws inside its widget and may catch the pointer there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether a press on it stops here, even where it is transparent.</summary>
    public bool CatchesPointer { get; set; }

    protected internal abstract void Draw(IPainter painter);

    /// <param name="point">In the widget's own units.</param>
    protected internal virtual bool Covers(Vector2 point) => this.Widget.Rect.Contains(point);
}
