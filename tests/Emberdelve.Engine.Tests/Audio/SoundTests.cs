/*
 * Checks how long a source plays, the samples of every clip in the content, the mix of many
 * sources at once, and the reading of scores. Play adds a source to an engine and starts it.
 * Listen then works frame by frame: it steps the engine, lets the mixdown follow the sources and
 * renders, in that order, and Peak finds the loudest sample. The pause and the volume are set on
 * the static SoundListener and not on a source.
 */
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Audio.Synthesis;
using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Tests.Audio;

public sealed class SoundTests
{
    /// <summary>
    /// The samples of one frame at 60 frames a second; a rate of 48000 would give 800.
    /// </summary>
    private const int FrameSamples = SoundClip.SampleRate / 60;

    [Fact]
    public void A_source_plays_for_its_clips_length_in_real_time_and_waits_out_a_pause()
    {
        using var engine = TestEngine.Boot();
        var clip = Assets.Get<SoundClip>("boss-death");
        var source = Play(engine, clip);
        // Game time stands still for the whole test, so only real time can bring the clip to its
        // end.
        Time.Scale = 0;

        SoundListener.IsPaused = true;
        engine.Run(5);
        SoundListener.IsPaused = false;
        // Stops 0.05 seconds short of the end, and the next run goes 0.05 past it. Had the five
        // paused seconds counted, the source would have stopped too early.
        engine.Run(clip.Length - 0.05f);
        Assert.True(source.IsPlaying);

        engine.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Empty(SoundListener.Playing);
    }

    [Fact]
    public async Task Every_clip_is_as_long_and_as_loud_as_it_says_and_has_no_click_at_its_ends()
    {
        var clips = Assets.All<SoundClip>();
        // WhenAll gives its results in the order of the tasks, so each clip is paired with its own
        // samples.
        foreach (var (clip, samples) in clips.Zip(await Task.WhenAll(clips.Select(clip => clip.Synthesise()))))
        {
            Assert.Equal(clip.Length, (float)samples.Length / SoundClip.SampleRate, 0.001f);
            Assert.Equal(clip.Peak, Decibels.FromGain(Peak(samples)), 0.01f);

            // Round a loop the wave goes on as smoothly as just before; an effect begins and ends in silence.
            var tail = samples[^FrameSamples..];
            // Pairing the last frame with itself moved on by one gives the steps between
            // neighbouring samples. If the largest is 0.02, a loop may jump by 0.03 from its last
            // sample to its first.
            var usualStep = clip.IsLoop ? tail.Zip(tail[1..], Vector2.Distance).Max() * 1.5f : 0.001f;
            Assert.True(Vector2.Distance(samples[^1], samples[0]) <= usualStep, $"{clip} clicks.");
        }
    }

    [Fact]
    public void Five_hundred_sounds_at_once_do_not_clip_and_a_silenced_listener_hears_nothing()
    {
        var clips = Assets.All<SoundClip>().Where(clip => !clip.IsLoop).OrderByDescending(clip => clip.Peak).ToList();
        // Every effect is ready before the engine starts, so that none is missing from the mix
        // while it is measured.
        SpinWait.SpinUntil(() => clips.All(clip => clip.Synthesise().IsCompleted));
        using var engine = TestEngine.Boot();
        var mixdown = new Mixdown();
        for (var i = 0; i < 500; i++)
            Play(engine, clips[i % 4]);

        // The lower bound proves that something is heard at all, and the upper one keeps the peak
        // below full scale, which is 1.
        Assert.InRange(Listen(engine, mixdown, frames: 20), 0.5f, 0.901f);

        SoundListener.Volume = 0;
        // The first frame after the change is not judged and may still carry sound; the five after
        // it must be exactly silent.
        Listen(engine, mixdown, frames: 1);
        Assert.Equal(0, Listen(engine, mixdown, frames: 5));
    }

    [Fact]
    public void A_score_is_read_as_notes_chords_holds_and_rests()
    {
        // The bar line takes no step, which leaves five. The dash holds A4 for a second step, the
        // dot rests at step 2, and the plus puts two notes on step 3.
        var score = Score.Parse("A4 - . | A3+C#5 Bb3");

        Assert.Equal(5, score.Steps);
        Assert.Equal(
            [(0, 2, 440), (3, 1, 220), (3, 1, 554), (4, 1, 233)],
            score.Notes.Select(note => (note.Step, note.Steps, (int)MathF.Round(note.Pitch)))
        );
        Assert.Throws<FormatException>(() => Score.Parse("A4 H4"));
    }

    private static SoundSource Play(TestEngine engine, SoundClip clip)
    {
        var source = engine.Add(new SoundSource { Clip = clip });
        source.Play();
        return source;
    }

    /// <returns>The loudest sample that a device would have played.</returns>
    private static float Listen(TestEngine engine, Mixdown mixdown, int frames)
    {
        var heard = new Vector2[frames * FrameSamples];
        for (var frame = 0; frame < frames; frame++)
        {
            engine.Step();
            mixdown.FollowSources();
            // Each frame fills its own slice, so that one peak covers them all.
            mixdown.Render(heard.AsSpan(frame * FrameSamples, FrameSamples));
        }

        return Peak(heard);
    }

    /// <summary>
    /// Takes the larger of the two channels, whatever the sign. Max throws on an empty array, so
    /// there must be at least one sample.
    /// </summary>
    private static float Peak(Vector2[] samples) =>
        samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
}
