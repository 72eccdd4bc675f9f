namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>The cave around a sound.</summary>
/// <param name="Wet">How loud the echoes are beside the sound itself.</param>
/// <param name="Seconds">How long they take to die away.</param>
public sealed record Room(float Wet, float Seconds)
{
    /// <summary>The share of its brightness that an echo loses at each bounce.</summary>
    private const float Dullness = 0.35f;

    private const float Diffusion = 0.5f;

    // Delays in samples, all prime, so that the echoes never fall together. The ears differ, which makes the width.
    private static readonly int[] LeftEchoes = [1153, 1301, 1459, 1607, 1783, 1949];
    private static readonly int[] RightEchoes = [1193, 1327, 1499, 1657, 1811, 1997];
    private static readonly int[] Smears = [557, 433, 239];

    /// <param name="isLoop">The room is already ringing with the clip's end when it begins.</param>
    internal void Surround(Vector2[] samples, bool isLoop)
    {
        var lead = isLoop ? Math.Min((int)(2 * Seconds * SoundClip.SampleRate), samples.Length) : 0;
        float[] dry = [.. samples[^lead..].Concat(samples).Select(sample => (sample.X + sample.Y) / 2)];
        var (left, right) = (Reflect(dry, LeftEchoes), Reflect(dry, RightEchoes));
        for (var i = 0; i < samples.Length; i++)
            samples[i] += new Vector2(left[lead + i], right[lead + i]) * Wet;
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Diffusion;
            samples[i] = delayed - line[i % delay] * Diffusion;
        }
    }

    private float[] Reflect(float[] dry, int[] echoes)
    {
        var wet = new float[dry.Length];
        foreach (var delay in echoes)
        {
            var feedback = Decibels.ToGain(-60f * delay / (Seconds * SoundClip.SampleRate));
            var (line, dulled) = (new float[delay], 0f);
            for (var i = 0; i < dry.Length; i++)
            {
                var echo = line[i % delay];
                dulled = float.Lerp(echo, dulled, Dullness);
                line[i % delay] = dry[i] + dulled * feedback;
                wet[i] += echo / echoes.Length;
            }
        }

        foreach (var delay in Smears)
            Smear(wet, delay);
        return wet;
    }
}
