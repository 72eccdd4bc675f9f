using Emberdelve.Engine.Audio;

namespace Emberdelve.SoundPlayer.Playables;

/// <summary>A clip with the route and the volume that it is meant to be played at.</summary>
public interface IPlayableAudioAsset
{
    SoundClip? Clip { get; }

    MixerGroup? Mixer { get; }

    float Volume { get; }
}
