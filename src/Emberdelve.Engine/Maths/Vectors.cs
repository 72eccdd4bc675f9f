namespace Emberdelve.Engine.Maths;

/// <summary>What the game asks of vectors beyond System.Numerics.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > ShortestLength and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > ShortestLength and var length ? vector / length : Vector2.Zero;

    public static Vector3 MoveTowards(this Vector3 current, Vector3 target, float maxStep)
    {
        var distance = Vector3.Distance(current, target);
        return distance <= maxStep || distance == 0 ? target : current + (target - current) / distance * maxStep;
    }
}
