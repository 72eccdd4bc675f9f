namespace Emberdelve.Engine.Graphics;

/// <summary>A glowing band through points of the world.</summary>
public class Line : Visual
{
    public List<Vector3> Points { get; } = [];
    public Color Color { get; set; } = Color.White;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
}
