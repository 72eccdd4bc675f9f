/*
 * Renders a clip's recipe into one stereo buffer sized by the clip's length. Loose tones go in
 * first, then each track's notes, all added through `Mix`; the room, the fade and the levelling
 * then rework the whole buffer in that order. One random generator with a fixed seed runs through
 * it all, so reordering the draws changes the sound.
 */
namespace Emberdelve.Engine.Audio.Synthesis;

/// <summary>Makes the samples of a recipe: always the same ones, on whichever thread.</summary>
internal static class Synthesiser
{
    private const float SoftestNote = 0.8f;
    private const float FadeOutSeconds = 0.02f;

    public static Vector2[] Render(SoundClip clip)
    {
        var rng = new Rng(seed: 1);
        // At least one sample, because `Normalise` takes a maximum, which throws on an empty
        // array.
        var samples = new Vector2[Math.Max(1, ToSamples(clip.Length))];
        if (clip.Tones.Count > 0)
            Mix(Sound(clip.Tones, pitch: 1, noteSeconds: 0, rng), samples, at: 0, Vector2.One);

        foreach (var track in clip.Tracks)
            Play(track, clip, samples, rng);

        clip.Room?.Surround(samples, clip.IsLoop);
        if (!clip.IsLoop)
            FadeOut(samples);
        Normalise(samples, Decibels.ToGain(clip.Peak));
        return samples;
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * SoundClip.SampleRate);

    private static float[] Sound(IReadOnlyList<Tone> tones, float pitch, float noteSeconds, Rng rng)
    {
        var sound = new float[ToSamples(tones.Max(tone => tone.End(noteSeconds)))];
        foreach (var tone in tones)
            Oscillator.Sound(tone, pitch, noteSeconds, sound, rng);
        return sound;
    }

    private static void Play(Track track, SoundClip clip, Vector2[] samples, Rng rng)
    {
        var step = track.Step * clip.SecondsPerBeat;
        // `OnLoaded` requires a whole number of repeats, so rounding only absorbs float error: a
        // 4-beat track in a 16-beat loop gives 4.
        var rounds = clip.IsLoop ? (int)MathF.Round(clip.Length / (track.Notes.Steps * step)) : 1;
        // The squares of the two gains sum to 1: a pan of 0 gives each side about 0.707, and -1
        // gives left 1, right 0.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        // A piece has few different notes, so each is made once.
        foreach (var alike in track.Notes.Notes.GroupBy(note => (note.Pitch, note.Steps)))
        {
            var sound = Sound(track.Instrument.Tones, alike.Key.Pitch, alike.Key.Steps * step, rng);
            foreach (var note in alike)
            {
                for (var round = 0; round < rounds; round++)
                {
                    // Drawn per strike, so notes sharing one sound still differ in loudness.
                    var gain = new Vector2(left, right) * track.Gain * rng.Range(SoftestNote, 1);
                    Mix(sound, samples, ToSamples((round * track.Notes.Steps + note.Step) * (double)step), gain);
                }
            }
        }
    }

    /// <summary>What runs past the end wraps round, which is what makes a loop seamless.</summary>
    private static void Mix(float[] sound, Vector2[] samples, int at, Vector2 gain)
    {
        foreach (var value in sound)
        {
            if (at >= samples.Length)
                at = 0;
            samples[at++] += gain * value;
        }
    }

    private static void FadeOut(Vector2[] samples)
    {
        var count = Math.Min(ToSamples(FadeOutSeconds), samples.Length);
        // Runs backwards from the last sample, which is multiplied by 0.
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    private static void Normalise(Vector2[] samples, float peak)
    {
        // One peak across both ears keeps the panning intact; silence returns early to avoid
        // dividing by zero.
        var loudest = samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        if (loudest == 0)
            return;

        foreach (ref var sample in samples.AsSpan())
            sample *= peak / loudest;
    }
}
