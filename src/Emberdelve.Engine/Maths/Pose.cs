/*
 * Maps points from a local space to its parent's and back, and chains poses so that a child's
 * placement can be expressed in the parent's outer space.
 */
namespace Emberdelve.Engine.Maths;

/// <summary>A placement in space: scale, then rotate, then move.</summary>
public record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public readonly Vector3 Apply(Vector3 point) => Position + Rotation.Rotate(point * Scale);

    public readonly Pose Apply(in Pose child) =>
        new(Apply(child.Position), Rotation * child.Rotation, Scale * child.Scale);

    /// <summary>
    /// Reverses Apply step by step: with position 10, no rotation and scale 2, 3 maps to 16 and (16
    /// - 10) / 2 returns 3. The conjugate undoes only a rotation of unit length.
    /// </summary>
    public readonly Vector3 Undo(Vector3 point) =>
        Rotation.IsIdentity && Scale == Vector3.One
            ? point - Position
            : Divide(Quaternion.Conjugate(Rotation).Rotate(point - Position), Scale);

    public readonly Matrix4x4 ToMatrix()
    {
        // System.Numerics multiplies row vectors from the left, so the scale acts first.
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = Position;
        return matrix;
    }

    /// <summary>Divides by a scale; an axis that is scaled to nothing gives 0.</summary>
    internal static Vector3 Divide(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : value.X / scale.X,
            scale.Y == 0 ? 0 : value.Y / scale.Y,
            scale.Z == 0 ? 0 : value.Z / scale.Z
        );
}
