/*
 * Stores a box as centre and full size, and derives its corners and point queries from them.
 */
namespace Emberdelve.Engine.Maths;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping leaves a point unchanged only within the box, so points on its faces count.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;
}
