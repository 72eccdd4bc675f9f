namespace Emberdelve.Engine.TileMaps;

/// <summary>How far a layer's objects are turned and shifted at random from their places.</summary>
public record Jitter
{
    public bool useRotation { get; init; }

    /// <summary>In degrees about each axis, on top of the layer's own turn.</summary>
    public Vector3 minRotation { get; init; }

    public Vector3 maxRotation { get; init; }

    public bool usePosition { get; init; }
    public Vector3 minPosition { get; init; }
    public Vector3 maxPosition { get; init; }

    internal Vector3 RollTurn() => useRotation ? Between(minRotation, maxRotation) : Vector3.Zero;

    internal Vector3 RollShift() => usePosition ? Between(minPosition, maxPosition) : Vector3.Zero;

    private static Vector3 Between(Vector3 min, Vector3 max) =>
        new(Rng.Rules.Range(min.X, max.X), Rng.Rules.Range(min.Y, max.Y), Rng.Rules.Range(min.Z, max.Z));
}
