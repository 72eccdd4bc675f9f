using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.World;

/// <summary>The small motions that every model shares, each worked out from the time since its cause.</summary>
internal static class Flourishes
{
    private const float FlashSeconds = 0.14f;
    private const float JoltSeconds = 0.26f;
    private const float FallSeconds = 0.13f;
    private const float FallHeight = 1.3f;
    private const float GlanceRadians = 0.7f;
    private const float LeanRadians = 0.36f;

    /// <summary>A leaning figure is drawn this much nearer, to keep its head out of the wall behind it.</summary>
    private const float LeanClearance = 0.24f;

    public static float Flash(Model model) =>
        0.62f * Math.Max(0, 1 - (Time.UnscaledSinceStart - model.FlashedAt) / FlashSeconds);

    /// <summary>The stretch of a fall, and the wobble after a landing or a blow.</summary>
    public static Matrix4x4 Squash(Model model, ModelStyle style)
    {
        var now = Time.UnscaledSinceStart;
        var landedAt = style.Lands ? model.ShownAt + FallSeconds : float.NegativeInfinity;
        if (now < landedAt)
            return Matrix4x4.CreateScale(0.8f, 1.25f, 0.8f)
                * Matrix4x4.CreateTranslation(0, FallHeight * (landedAt - now) / FallSeconds, 0);

        var squash = 0.38f * Wobble(now - landedAt) + 0.16f * Wobble(now - model.JoltedAt);
        return Matrix4x4.CreateScale(1 + squash / 2, 1 - squash, 1 + squash / 2);
    }

    /// <summary>Turns a figure to the viewer, with a glance to the side that it is heading for.</summary>
    public static Matrix4x4 FaceCamera(in Matrix4x4 place, float scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(MathF.PI - GlanceRadians * place.M31 / scale)
        * Matrix4x4.CreateTranslation(place.Translation);

    public static Matrix4x4 Lean(Matrix4x4 place, in View view)
    {
        var feet = place.Translation;
        place.Translation = Vector3.Zero;
        place *= Matrix4x4.CreateFromAxisAngle(view.Right, LeanRadians);
        place.Translation = feet - view.Forward * LeanClearance;
        return place;
    }

    /// <summary>A flame's unsteadiness, from 0 to 1.</summary>
    public static float Waver(float phase)
    {
        var time = Time.UnscaledSinceStart + phase * 60;
        return 0.5f + 0.3f * MathF.Sin(time * 3.1f) + 0.2f * MathF.Sin(time * 11.7f);
    }

    private static float Wobble(float age)
    {
        var t = age / JoltSeconds;
        return t >= 1 ? 0 : MathF.Cos(t * MathF.Tau * 1.25f) * (1 - t) * (1 - t);
    }
}
