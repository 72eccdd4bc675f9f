using Emberdelve.Engine.Audio.Synthesis;
using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Audio;

/// <summary>An effect or a piece of music, written as a recipe. Its length is known long before it is synthesised.</summary>
[AssetFolder("sounds")]
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44_100;

    /// <summary>In decibels; what is left above it is room for sounds to add up.</summary>
    public const float LoudestPeak = -3;

    private readonly Lazy<Task<Vector2[]>> _samples;

    public SoundClip() => _samples = new(() => Task.Run(() => Synthesiser.Render(this)));

    /// <summary>The level of the loudest sample, in decibels.</summary>
    public required float Peak { get; init; }

    /// <summary>The share by which each playing may be higher or lower.</summary>
    public float PitchSpread { get; init; }

    public Room? Room { get; init; }

    public IReadOnlyList<Tone> Tones { get; init; } = [];

    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 120;

    /// <summary>The clip lasts as long as its longest track, and what rings past its end sounds at its start.</summary>
    public bool IsLoop { get; init; }

    /// <summary>In seconds.</summary>
    public float Length { get; private set; }

    internal float SecondsPerBeat => 60 / Tempo;

    /// <summary>The samples, left and right. The first call starts making them on another thread.</summary>
    public Task<Vector2[]> Synthesise() => _samples.Value;

    protected internal override void OnLoaded()
    {
        Require(Peak <= LoudestPeak, $"the peak must be {LoudestPeak} dB or lower", LineOf("peak"));
        const string Pace = "the tempo must be above 0, and the pitch spread below 1";
        Require(Tempo > 0, Pace, LineOf("tempo"));
        Require(PitchSpread is >= 0 and < 1, Pace, LineOf("pitchSpread"));
        Require(Tracks.Count > 0 || (Tones.Count > 0 && !IsLoop), "a loop needs tracks, and an effect tones or tracks");
        foreach (var (index, tone) in Tones.Index())
            Require(tone.IsPlayable, Tone.Limits, LineOf("tones", index));
        foreach (var (index, track) in Tracks.Index())
            Require(track.Beats > 0, "a track needs notes and a step above 0", LineOf("tracks", index));
        Require(Room is null or { Seconds: > 0 }, "a room must ring for some time", LineOf("room"));

        if (IsLoop)
        {
            var beats = Tracks.Max(track => track.Beats);
            Require(
                Tracks.All(track => beats % track.Beats == 0),
                "every track must fit the longest a whole number of times"
            );
            Length = beats * SecondsPerBeat;
            return;
        }

        var ends = Tones.Select(tone => tone.End(0)).Concat(Tracks.Select(track => track.End(SecondsPerBeat)));
        Length = ends.Max() + (Room?.Seconds ?? 0) / 2;
    }
}
