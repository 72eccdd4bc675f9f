namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>One instrument's line in a piece. In a loop, a short track repeats to the end.</summary>
public sealed class Track
{
    public required Instrument Instrument { get; init; }

    public required Score Notes { get; init; }

    /// <summary>The beats that one word of the notes lasts.</summary>
    public float Step { get; init; } = 1;

    public float Gain { get; init; } = 1;

    /// <summary>From −1, left, to 1, right.</summary>
    public float Pan { get; init; }

    internal float Beats => Notes.Steps * Step;

    /// <summary>When the last note has rung out, in seconds.</summary>
    internal float End(float secondsPerBeat)
    {
        var step = Step * secondsPerBeat;
        return Notes
            .Notes.Select(note => note.Step * step + Instrument.Tones.Max(tone => tone.End(note.Steps * step)))
            .DefaultIfEmpty(Beats * secondsPerBeat)
            .Max();
    }
}
