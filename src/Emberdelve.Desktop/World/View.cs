/*
 * Maps world points to clip space, tests what is in view, and projects the view onto level ground.
 * Right, Up and Forward must be unit length and at right angles, as Pitched makes them, for these
 * sums to hold.
 */
namespace Emberdelve.Desktop.World;

/// <summary>An orthographic view: where it stands, its axes, and half its width and height in world units.</summary>
internal readonly record struct View(Vector3 Origin, Vector3 Right, Vector3 Up, Vector3 Forward, Vector2 HalfSize)
{
    private const float HalfDepth = 300;

    public Matrix4x4 ToClip
    {
        get
        {
            // Dot products with these give clip coordinates: 5 units right at a half width of 10
            // gives 0.5.
            var (x, y, z) = (Right / HalfSize.X, Up / HalfSize.Y, Forward / HalfDepth);
            return Matrix4x4.CreateTranslation(-Origin)
                * Matrix4x4.Transpose(Matrix4x4.Create(x.AsVector4(), y.AsVector4(), z.AsVector4(), Vector4.UnitW));
        }
    }

    public static View Pitched(Vector3 focus, float degrees, Vector2 halfSize)
    {
        // At 0 degrees the view looks along +Z, at 90 straight down.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new View(focus, Vector3.UnitX, new Vector3(0, cos, sin), new Vector3(0, -sin, cos), halfSize);
    }

    public bool Sees(Vector3 point, float radius)
    {
        // Depth is not tested.
        var offset = point - Origin;
        return Math.Abs(Vector3.Dot(offset, Right)) < HalfSize.X + radius
            && Math.Abs(Vector3.Dot(offset, Up)) < HalfSize.Y + radius;
    }

    /// <summary>The box around all that is seen of a level plane.</summary>
    public (Vector3 Centre, Vector3 Extents) Footprint(float height)
    {
        // Keeps a nearly level view from dividing by almost zero and covering endless ground.
        var descent = Math.Min(Forward.Y, -0.2f);
        // A struct's local function cannot capture this, hence the copy.
        var forward = Forward;
        var extents = Vector3.Abs(Flatten(Right * HalfSize.X)) + Vector3.Abs(Flatten(Up * HalfSize.Y));
        var level = Vector3.UnitY * height;
        return (Flatten(Origin - level) + level, extents);

        Vector3 Flatten(Vector3 point) => (point - forward * (point.Y / descent)) with { Y = 0 };
    }
}
