/*
 * Holds a joint's offset from rest and turns it into a matrix for row vectors.
 */
namespace Emberdelve.Engine.Animation;

/// <summary>How far a bone is moved, turned (in degrees) and scaled from rest.</summary>
public readonly record struct BonePose(Vector3 Move, Vector3 Turn, Vector3 Scale)
{
    /// <summary>
    /// Not the same as default, whose zero scale would collapse the bone.
    /// </summary>
    public static BonePose Rest => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    /// <summary>
    /// Angles blend as plain numbers, so 350 to 10 passes through 180.
    /// </summary>
    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(
            Vector3.Lerp(from.Move, to.Move, t),
            Vector3.Lerp(from.Turn, to.Turn, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );

    public Matrix4x4 ToMatrix()
    {
        var radians = Turn * (MathF.PI / 180);
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        // Set last, so Move is neither scaled nor turned.
        matrix.Translation = Move;
        return matrix;
    }
}
