namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>What a tone keeps of its wave.</summary>
/// <param name="Cutoff">In hertz.</param>
/// <param name="Sweep">What the cutoff has been multiplied by at the tone's end.</param>
/// <param name="Resonance">0.7 is flat; more rings at the cutoff.</param>
public sealed record Filter(Filter.Band Keeps, float Cutoff, float Sweep = 1, float Resonance = 0.7f)
{
    /// <summary>The side of the cutoff that passes.</summary>
    public enum Band
    {
        Below,
        Around,
        Above,
    }

    /// <summary>A filter at work: two integrators, which stay stable however fast the cutoff moves.</summary>
    internal struct State(Filter filter)
    {
        private readonly float _damping = 1 / filter.Resonance;
        private float _gain;
        private float _band;
        private float _low;

        /// <param name="progress">0 at the tone's start and 1 at its end.</param>
        public void Tune(float progress)
        {
            var cutoff = filter.Cutoff * MathF.Pow(filter.Sweep, progress) / SoundClip.SampleRate;
            _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, 0.45f));
        }

        public float Pass(float input)
        {
            var band = (_band + _gain * (input - _low)) / (1 + _gain * (_gain + _damping));
            var low = _low + _gain * band;
            (_band, _low) = (2 * band - _band, 2 * low - _low);
            return filter.Keeps switch
            {
                Band.Below => low,
                Band.Around => band * _damping,
                _ => input - band * _damping - low,
            };
        }
    }
}
