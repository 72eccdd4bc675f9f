namespace Emberdelve.Engine.Maths;

/// <summary>Rotations in the world's left-handed axes (x right, y up, z away), with angles in degrees.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then turns about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation that points z along a direction; the identity for no direction.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        var yaw = level == 0 ? 0 : MathF.Atan2(forward.X, forward.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-forward.Y, level), 0);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
