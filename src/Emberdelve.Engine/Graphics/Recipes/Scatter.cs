namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>Copies of a part at random places, headings and sizes.</summary>
public sealed class Scatter
{
    public required int Count { get; init; }

    /// <summary>How far a copy may lie from the part's centre along each axis.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>How many degrees a copy may lean, outward from the centre.</summary>
    public float Tilt { get; init; }
}
