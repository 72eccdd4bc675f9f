/*
 * Works out a particle's whole state from its age in closed form, keeping nothing between frames.
 * The dice are spent in a fixed order, so a caller must pass them in the same state at each age,
 * or the particle would jump to another path.
 */
using Emberdelve.Desktop.Meshes;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.World;

/// <summary>One particle at one moment, in world space.</summary>
/// <param name="Progress">From 0 at birth to 1 at death.</param>
/// <param name="Tumble">Radians about each axis.</param>
internal readonly record struct Particle(
    Vector3 Position,
    Vector3 Velocity,
    float Size,
    float Progress,
    Vector3 Tumble,
    float Brightness
)
{
    private const float TumbleSpeed = 7;

    /// <returns>Null once the particle's life is over.</returns>
    public static Particle? At(float age, ParticleLayer layer, in Matrix4x4 emitter, Dice dice)
    {
        var isAlone = layer.Count == 1;
        // With a Life of 2 and a draw of 0.75 the particle ends at 1.5 s; a lone one lives its
        // full Life.
        var progress = age / (layer.Life * (isAlone ? 1 : dice.Between(0.6f, 1)));
        if (progress >= 1)
            return null;

        var (sin, cos) = MathF.SinCos(dice.Next() * MathF.Tau);
        var outward = layer.Burst.X * dice.Between(0.4f, 1);
        var velocity =
            layer.Velocity + new Vector3(sin * outward, layer.Burst.Y * dice.Between(0.35f, 1), cos * outward);
        var slowed = MathF.Exp(-layer.Drag * age);
        // Integrates the slowing speed: drag 2 at age 0.5 gives 0.316 instead of 0.5. Zero drag
        // would divide by zero.
        var travel = layer.Drag > 0 ? (1 - slowed) / layer.Drag : age;
        var fall = Vector3.UnitY * layer.Gravity * age;
        var scale = new Vector3(emitter.M11, emitter.M12, emitter.M13).Length();
        // Gravity is applied after the emitter's transform, so it pulls down in world space,
        // unscaled and undragged.
        return new Particle(
            Vector3.Transform(layer.At + layer.Spread * dice.InCube() + velocity * travel, emitter) - fall * age / 2,
            Vector3.TransformNormal(velocity * slowed, emitter) - fall,
            float.Lerp(layer.Size.X, layer.Size.Y, progress * (2 - progress))
                * scale
                * (isAlone ? 1 : dice.Between(0.65f, 1.15f)),
            progress,
            dice.InCube() * (1 + TumbleSpeed * age),
            dice.Between(0.88f, 1.12f)
        );
    }
}
