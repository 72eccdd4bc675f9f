namespace Emberdelve.Engine.Audio;

/// <summary>Named levels in decibels, which <see cref="MixerGroup"/>s apply to the sources routed through them.</summary>
public sealed class SoundMixer
{
    private readonly Dictionary<string, float> _decibels = [];

    /// <summary>0 for a parameter that was never set.</summary>
    public float GetDecibels(string parameter) => _decibels.GetValueOrDefault(parameter);

    public void SetDecibels(string parameter, float decibels) => _decibels[parameter] = decibels;
}
