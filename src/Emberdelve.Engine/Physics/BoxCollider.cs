/*
 * Halves the scaled size into a core with no radius; a new size marks the collider for measuring
 * again.
 */
namespace Emberdelve.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    private protected override Volume Shape(Vector3 center, Vector3 scale) => new(center, Size * scale / 2, 0);
}
