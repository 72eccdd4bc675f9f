using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;

namespace Emberdelve.SoundPlayer.Playables;

/// <summary>A playable sound that holds its clip, as an asset of its own.</summary>
public sealed class EmbeddedAudioAssetData : Asset, IPlayableAudioAsset
{
    public required SoundClip Clip { get; init; }

    public MixerGroup? Mixer { get; init; }

    public float Volume { get; init; } = 1;
}
