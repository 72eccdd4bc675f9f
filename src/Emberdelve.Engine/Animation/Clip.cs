namespace Emberdelve.Engine.Animation;

/// <summary>One movement: when an <see cref="Animator"/> plays it, the events it raises and the keys that pose its bones.</summary>
public sealed class Clip
{
    public required string Name { get; init; }

    /// <summary>In seconds, at a rate of 1.</summary>
    public required float Length { get; init; }

    /// <summary>The trigger that starts this clip. A clip without one loops whenever nothing else plays.</summary>
    public string? Trigger { get; init; }

    /// <summary>A float or flag that must be above zero. Of the clips that could play, the first listed does.</summary>
    public string? When { get; init; }

    /// <summary>A float that multiplies the rate once it is set, such as the walking speed.</summary>
    public string? Rate { get; init; }

    /// <summary>Starts at once, dropping the events that the running clip has not reached. Other triggers wait for those.</summary>
    public bool Interrupts { get; init; }

    public ClipEnd End { get; init; }

    /// <summary>In order of time.</summary>
    public List<ClipEvent> Events { get; init; } = [];

    /// <summary>The keys of each moved bone, in order of time.</summary>
    public Dictionary<string, List<Key>> Tracks { get; init; } = [];

    public bool Loops => Trigger is null || End == ClipEnd.Loop;

    /// <summary>Whether the clip has a length, and its events and keys follow one another within it.</summary>
    public bool IsInOrder =>
        Length > 0
        && Ascend(Events.Select(moment => moment.At))
        && Tracks.Values.All(keys => Ascend(keys.Select(key => key.At)));

    /// <summary>The pose of a bone at a moment of the clip; the rest pose if the clip leaves it alone.</summary>
    public BonePose Sample(string bone, float time) =>
        Tracks.TryGetValue(bone, out var keys) ? Key.Sample(keys, time) : BonePose.Rest;

    private bool Ascend(IEnumerable<float> times) =>
        times.Prepend(0).Zip(times.Append(Length)).All(pair => pair.First <= pair.Second);
}

/// <summary>What follows when a triggered clip runs out.</summary>
public enum ClipEnd
{
    /// <summary>The animator goes back to its untriggered clips.</summary>
    Return,

    /// <summary>The clip repeats until the next trigger.</summary>
    Loop,

    /// <summary>The last pose stays until the next trigger.</summary>
    Hold,

    /// <summary>The last pose stays and no trigger is heard again, from the moment the clip starts.</summary>
    Final,
}
