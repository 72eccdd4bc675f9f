using Emberdelve.Engine.Audio;

namespace Emberdelve.SoundPlayer.Playables;

/// <summary>A playable sound that holds its clip, as a member of some other definition.</summary>
public sealed class EmbeddedAudioAsset : IPlayableAudioAsset
{
    public required SoundClip Clip { get; init; }

    public MixerGroup? Mixer { get; init; }

    public float Volume { get; init; } = 1;
}
