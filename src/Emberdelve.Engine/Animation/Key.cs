namespace Emberdelve.Engine.Animation;

/// <summary>A bone's pose at one moment of a clip. Whatever a key leaves out is at rest.</summary>
public sealed class Key
{
    /// <summary>Seconds into the clip.</summary>
    public required float At { get; init; }
    public Vector3 Move { get; init; }

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 Turn { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;

    /// <summary>Arrives at a steady pace instead of easing in and out, as a wheel or a falling blow does.</summary>
    public bool Linear { get; init; }

    private BonePose Pose => new(Move, Turn, Scale);

    public static BonePose Sample(List<Key> keys, float time)
    {
        var next = 0;
        while (next < keys.Count && keys[next].At <= time)
            next++;

        if (next == 0)
            return keys.Count == 0 ? BonePose.Rest : keys[0].Pose;
        if (next == keys.Count)
            return keys[^1].Pose;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (time - from.At) / (to.At - from.At);
        return BonePose.Lerp(from.Pose, to.Pose, to.Linear ? t : t * t * (3 - 2 * t));
    }
}
