namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>Sounds one tone into a buffer.</summary>
internal static class Oscillator
{
    /// <summary>Slides, sweeps and wobbles are slow enough to be worked out once in so many samples.</summary>
    private const int ControlPeriod = 16;

    /// <summary>How far the repeats of a tone stray in pitch, and in time as a share of their interval.</summary>
    private const float RepeatScatter = 0.25f;

    /// <param name="pitch">What the tone's own pitch is multiplied by.</param>
    public static void Sound(Tone tone, float pitch, float noteSeconds, Span<float> output, Rng rng)
    {
        for (var repeat = 0; repeat < tone.Times; repeat++)
        {
            var scatter = repeat == 0 ? 0 : RepeatScatter;
            var start = tone.Start + (repeat - rng.Range(0, 2 * scatter)) * tone.Every;
            var strike = new Strike(
                tone.Pitch * pitch * (1 + rng.Range(-scatter, scatter)),
                tone.Gain * (1 - (float)repeat / tone.Times),
                tone.DecayStart(noteSeconds)
            );
            Sound(tone, strike, output[(int)(start * SoundClip.SampleRate)..], rng);
        }
    }

    private static void Sound(Tone tone, Strike strike, Span<float> output, Rng rng)
    {
        var seconds = strike.DecayStart + tone.Decay;
        var count = Math.Min((int)(seconds * SoundClip.SampleRate), output.Length);
        var filter = tone.Filter is null ? default : new Filter.State(tone.Filter);
        var (turns, turnsPerSample, gain) = (0.0, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / SoundClip.SampleRate;
            if (i % ControlPeriod == 0)
            {
                var bend = MathF.Pow(tone.Slide, time / seconds) * (1 + (tone.Vibrato?.At(time) ?? 0));
                turnsPerSample = strike.Pitch * bend / SoundClip.SampleRate;
                gain = strike.Gain * (1 - MathF.Abs(tone.Tremolo?.At(time / 2) ?? 0));
                if (tone.Filter is not null)
                    filter.Tune(time / seconds);
            }

            var envelope = Envelope(time / tone.Attack, (time - strike.DecayStart) / tone.Decay);
            var bent = turns + (tone.Clang?.At(turns) ?? 0) * envelope / MathF.Tau;
            var wave = Shape(tone.Wave, (float)(bent - Math.Floor(bent)), turnsPerSample, rng);
            output[i] += (tone.Filter is null ? wave : filter.Pass(wave)) * envelope * gain;
            turns += turnsPerSample;
        }
    }

    /// <summary>Both arguments run from 0 to 1 through their part of the tone; neither end has a corner to click.</summary>
    private static float Envelope(float attack, float decay)
    {
        if (attack < 1)
            return attack * attack * (3 - 2 * attack);

        var left = 1 - MathF.Max(decay, 0);
        return left * left * left;
    }

    private static float Shape(Wave wave, float phase, float step, Rng rng) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            _ => rng.Range(-1f, 1f),
        };

    /// <summary>The jump is rounded over two samples, or its overtones would fold back as a whine.</summary>
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(1 - phase / step, 0);
        var before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    private readonly record struct Strike(float Pitch, float Gain, float DecayStart);
}
