namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>One layer of a sound: a wave that swells, holds and dies away. Times are in seconds.</summary>
public sealed class Tone
{
    internal const string Limits = "a tone's pitch, slide, attack, decay, filter and times must be above 0";

    public Wave Wave { get; init; }

    /// <summary>In hertz; in an instrument, a multiple of the note's.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>What the pitch has been multiplied by at the tone's end.</summary>
    public float Slide { get; init; } = 1;

    public float Gain { get; init; } = 1;
    public float Start { get; init; }
    public float Attack { get; init; } = 0.003f;
    public float Hold { get; init; }
    public required float Decay { get; init; }

    /// <summary>In an instrument: the tone holds until its note ends.</summary>
    public bool Sustains { get; init; }

    public Filter? Filter { get; init; }

    /// <summary>Bends the pitch, so many times a second.</summary>
    public Modulation? Vibrato { get; init; }

    /// <summary>Dips the loudness, so many times a second.</summary>
    public Modulation? Tremolo { get; init; }

    /// <summary>Bends the wave at a multiple of its own pitch, fading with the tone: metal, glass and bells.</summary>
    public Modulation? Clang { get; init; }

    /// <summary>How often the tone sounds, each time softer and a little off in pitch and time: rubble, crackle.</summary>
    public int Times { get; init; } = 1;

    /// <summary>Between two of its <see cref="Times"/>.</summary>
    public float Every { get; init; }

    internal bool IsPlayable =>
        this is { Pitch: > 0, Slide: > 0, Attack: > 0, Decay: > 0, Times: > 0, Start: >= 0, Hold: >= 0, Every: >= 0 }
        && Filter is null or { Cutoff: > 0, Sweep: > 0, Resonance: > 0 };

    internal float DecayStart(float noteSeconds) => MathF.Max(Attack + Hold, Sustains ? noteSeconds : 0);

    internal float End(float noteSeconds) => Start + (Times - 1) * Every + DecayStart(noteSeconds) + Decay;
}
