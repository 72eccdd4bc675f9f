namespace Emberdelve.Engine.Graphics;

/// <summary>A small bar that faces the camera and is drawn over the world. A thousand cost one draw call.</summary>
public sealed class Gauge : Visual
{
    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = new(0.6f, 0.13f);
}
