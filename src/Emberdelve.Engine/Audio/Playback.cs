namespace Emberdelve.Engine.Audio;

/// <summary>One playing of a clip by a source, which the <see cref="Mixdown"/> gives a voice.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip)
{
    public SoundSource Source => source;

    public SoundClip Clip => clip;

    /// <summary>This playing's share of the clip's pitch spread. It is only heard: the timing ignores it.</summary>
    public float Detune { get; } = 1 + Rng.Cosmetic.Range(-clip.PitchSpread, clip.PitchSpread);

    /// <summary>Stopped before its end, rather than run out.</summary>
    public bool IsCut { get; set; }

    /// <summary>The mixdown has given it a voice, or has turned it away.</summary>
    public bool IsTaken { get; set; }
}
