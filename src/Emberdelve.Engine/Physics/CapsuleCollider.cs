/*
 * Describes the capsule as an upright core line grown by a radius.
 */
namespace Emberdelve.Engine.Physics;

/// <summary>An upright capsule whose height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private protected override Volume Shape(Vector3 center, Vector3 scale)
    {
        var worldRadius = radius * MathF.Max(scale.X, scale.Z);
        // Radius 0.5 and height 2 at scale 1 leave 0.5; heights under the diameter give a sphere.
        var halfShaft = MathF.Max(0, height * scale.Y / 2 - worldRadius);
        return new Volume(center, new Vector3(0, halfShaft, 0), worldRadius);
    }
}
