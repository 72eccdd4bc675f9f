namespace Emberdelve.Engine.Audio;

/// <summary>A route for sources, turned down by one parameter of a mixer and by the group that it feeds.</summary>
public sealed class MixerGroup(SoundMixer mixer, string parameter, MixerGroup? parent = null)
{
    public float Gain => Decibels.ToGain(mixer.GetDecibels(parameter)) * (parent?.Gain ?? 1);
}
