using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;

namespace Emberdelve.SoundPlayer.Playables;

/// <summary>A playable sound whose clip is loaded on demand, as a member of some other definition.</summary>
public sealed class AssetRefAudioAsset : IPlayableAudioAsset
{
    public required AssetReference<SoundClip> ClipReference { get; init; }

    /// <summary>None until the reference has been loaded.</summary>
    public SoundClip? Clip => ClipReference.Handle?.Result;

    public MixerGroup? Mixer { get; init; }

    public float Volume { get; init; } = 1;
}
