namespace Emberdelve.FlowFieldSystem.Steering;

/// <summary>Turns agents by one frame's worth. Half-angle identities spare each agent the trigonometry.</summary>
internal readonly struct Facing
{
    private const float RadiansPerSecond = MathF.PI;

    private readonly float _sinHalfStep;
    private readonly float _cosHalfStep;

    public Facing(float deltaTime) =>
        (_sinHalfStep, _cosHalfStep) = MathF.SinCos(Math.Clamp(deltaTime * RadiansPerSecond, 0, MathF.PI) / 2);

    /// <summary>The rotation about the vertical that looks along a direction of any length.</summary>
    public static Quaternion Along(Vector2 direction)
    {
        var length = MathF.Sqrt(direction.Squared());
        if (length == 0)
            return Quaternion.Identity;

        // Two forms of tan(yaw / 2), each free of cancellation on its own half of the circle.
        var (sin, cos) =
            direction.Y >= 0
                ? (direction.X, length + direction.Y)
                : (MathF.CopySign(length - direction.Y, direction.X), MathF.Abs(direction.X));
        var scale = 1 / MathF.Sqrt(sin * sin + cos * cos);
        return new Quaternion(0, sin * scale, 0, cos * scale);
    }

    public Quaternion Turn(Quaternion current, Vector2 direction)
    {
        if (_sinHalfStep <= 0)
            return current;

        var target = Along(direction);
        var dot = Quaternion.Dot(current, target);
        var cos = MathF.Abs(dot);
        if (_cosHalfStep <= cos)
            return target;

        // A spherical interpolation, whose common divisor is left to the normalisation.
        var sin = MathF.Sqrt(1 - cos * cos);
        var currentWeight = sin * _cosHalfStep - cos * _sinHalfStep;
        return Quaternion.Normalize(current * currentWeight + target * MathF.CopySign(_sinHalfStep, dot));
    }
}
