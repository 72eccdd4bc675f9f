using Emberdelve.Core.Motion;

namespace Emberdelve.Hud.FlyIns;

/// <summary>The bent curve on which an icon flies.</summary>
public static class FlyPath
{
    /// <param name="bend">How far beside the midpoint, as a fraction of the distance.</param>
    /// <param name="side">To the left of the way for +1, to the right for -1.</param>
    public static Vector2 ControlPoint(Vector2 from, Vector2 to, float bend, int side) =>
        (from + to) / 2 + new Vector2(from.Y - to.Y, to.X - from.X) * (side < 0 ? -bend : bend);

    public static Vector2 Evaluate(Vector2 from, Vector2 control, Vector2 to, float t)
    {
        t = Scalars.Clamp01(t);
        return Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
    }

    public static float EaseIn(float t) => MathF.Pow(Scalars.Clamp01(t), FlyTuning.EaseInPower);

    public static float EaseOutBack(float t) => Easing.Functions.OutBack(Scalars.Clamp01(t), FlyTuning.PopOvershoot);
}
