namespace Emberdelve.Engine.Physics;

/// <summary>
/// An axis-aligned box grown by a radius. A sphere, an upright capsule and a box are all of this
/// one form, and so is the space that one of them sweeps around another.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Vector3 Core, float Radius)
{
    /// <summary>Surfaces closer than this touch.</summary>
    public const float Skin = 1e-4f;

    private const int MaxCastSteps = 24;

    public Vector3 Extents => Core + new Vector3(Radius);

    public static Volume Sphere(Vector3 center, float radius) => new(center, Vector3.Zero, radius);

    /// <summary>The places where the centre of <paramref name="other"/> would touch this volume.</summary>
    public Volume GrownBy(in Volume other) => new(Center, Core + other.Core, Radius + other.Radius);

    /// <returns>Zero or less inside.</returns>
    public float DistanceTo(Vector3 point) => BeyondCore(point).Length() - Radius;

    public bool Touches(in Volume other) => GrownBy(other).DistanceTo(other.Center) <= Skin;

    /// <summary>Finds how far along a ray the surface lies; 0 from inside.</summary>
    public bool Cast(Ray ray, float maxDistance, out float distance)
    {
        // The gap to a convex shape is convex along a ray, so Newton's steps never overshoot.
        distance = 0;
        for (var step = 0; step < MaxCastSteps; step++)
        {
            var offset = BeyondCore(ray.PointAt(distance));
            var length = offset.Length();
            var gap = length - Radius;
            if (gap <= Skin)
                return true;

            var approach = -Vector3.Dot(offset, ray.Direction) / length;
            if (approach <= 0)
                return false;

            distance += gap / approach;
            if (distance > maxDistance + Skin)
                return false;
        }
        return false;
    }

    private Vector3 BeyondCore(Vector3 point)
    {
        var local = point - Center;
        return local - Vector3.Clamp(local, -Core, Core);
    }
}
