namespace Emberdelve.Engine.Physics;

/// <summary>A ball that grows with the largest of its node's scales.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    private protected override Volume Shape(Vector3 center, Vector3 scale) =>
        Volume.Sphere(center, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
