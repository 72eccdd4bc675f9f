namespace Emberdelve.Engine.UI;

/// <summary>A distance from each side of a rectangle: a padding, a margin or a picture's border.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom) { }

    /// <summary>The width and height that the four sides take together.</summary>
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all);

    public static Insets operator *(Insets insets, float scale) =>
        new(insets.Left * scale, insets.Top * scale, insets.Right * scale, insets.Bottom * scale);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Size);

    public Rect Grow(Rect rect) => (this * -1).Shrink(rect);
}
