using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.Meshes;

/// <summary>How finely meshes are built. Seen from afar, facets smaller than a pixel only cost time.</summary>
internal sealed record Detail(float SmallestPart, float SmallestOutlined, int MostSides, bool HasBevels)
{
    private const float CoarseBelowPixelsPerUnit = 30;

    public static Detail Full { get; } =
        new(SmallestPart: 0, SmallestOutlined: 0.19f, MostSides: int.MaxValue, HasBevels: true);
    public static Detail Coarse { get; } =
        new(SmallestPart: 0.18f, SmallestOutlined: 0.4f, MostSides: 5, HasBevels: false);

    public static Detail At(float pixelsPerUnit) => pixelsPerUnit < CoarseBelowPixelsPerUnit ? Coarse : Full;

    /// <summary>Whatever shines is seen however small it is.</summary>
    public bool Keeps(Part part) => Longest(part) >= SmallestPart || part.Glow >= 1;

    public bool Outlines(Part part) =>
        Longest(part) >= SmallestOutlined && part is { Opacity: >= 1, Glow: < 1, Shape: not Shape.Patch };

    public Part Simplify(Part part)
    {
        if (HasBevels || part.Shape == Shape.Patch)
            return part;

        // Sloping sides stand in for the bevel, which keeps the seams between tiles.
        return part with
        {
            Sides = Math.Min(part.Sides, MostSides),
            Bevel = 0,
            Crown = 0,
            Taper = part.Taper * (1 - 1.5f * part.Bevel / part.Size.X),
        };
    }

    private static float Longest(Part part) => Math.Max(part.Size.X, Math.Max(part.Size.Y, part.Size.Z));
}
