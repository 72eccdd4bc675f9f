using Emberdelve.Engine.Audio;
using Emberdelve.SoundPlayer.Playables;

namespace Emberdelve.SoundPlayer;

/// <summary>An asset on a source, to be adjusted call by call and then played.</summary>
public abstract class PlayableClip(SoundSource source, IPlayableAudioAsset asset)
{
    private const float MaxPitch = 3;
    private const float MaxVolumeMultiplier = 2;

    private float _time;
    private float _volumeMultiplier = 1;
    private float _pitch = 1;

    public SoundSource Source => source;

    public IPlayableAudioAsset PlayableAudioAsset => asset;

    private float Length => asset.Clip?.Length ?? 0;

    public PlayableClip Pitch(float pitch)
    {
        _pitch = Math.Clamp(pitch, 0, MaxPitch);
        return this;
    }

    public PlayableClip ModifyVolume(float multiplier)
    {
        _volumeMultiplier = Math.Clamp(multiplier, 0, MaxVolumeMultiplier);
        return this;
    }

    /// <param name="fraction">The share of the clip to skip.</param>
    public PlayableClip PlaybackOffset(float fraction)
    {
        _time = Math.Clamp(fraction, 0, 1) * Length;
        return this;
    }

    /// <returns>The seconds of the clip that are left, at its own pitch.</returns>
    public virtual float Play()
    {
        source.Pitch = _pitch;
        source.Volume = asset.Volume * _volumeMultiplier;
        source.Clip = asset.Clip;
        source.Output = asset.Mixer;
        source.Play();
        source.Position = _time;
        return Length - _time;
    }
}
