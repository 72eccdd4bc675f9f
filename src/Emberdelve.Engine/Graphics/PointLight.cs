namespace Emberdelve.Engine.Graphics;

/// <summary>Casts a pool of light on the floor and on whatever stands around its node.</summary>
public sealed class PointLight : Visual
{
    public Color Color { get; set; } = Color.White;
    public float Radius { get; set; } = 3;
    public float Strength { get; set; } = 1;
}
