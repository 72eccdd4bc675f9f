namespace Emberdelve.Engine.Audio;

/// <summary>
/// Turns what is playing into samples for a device. However much the game starts at once, it stays clean: a clip
/// sounds only a few times together, and a limiter turns the sum down before it could clip.
/// </summary>
public sealed class Mixdown
{
    private const int MaxVoices = 24;
    private const int MaxVoicesOfOneClip = 3;
    private const float Ceiling = 0.9f;
    private const float LimiterRecovery = 1 / (0.25f * SoundClip.SampleRate);

    /// <summary>A source that is no further in than this has only just begun, and is heard from its first sample.</summary>
    private const float JustBegun = 0.05f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1;
    private bool _isPaused;

    /// <summary>Catches up with the sources. Call it on the main thread after each frame.</summary>
    public void FollowSources()
    {
        lock (_gate)
        {
            _isPaused = SoundListener.IsPaused;
            _voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in _voices)
                voice.Follow();

            foreach (var source in SoundListener.Sounding)
            {
                if (
                    source.Playback is { IsTaken: false } playback
                    && playback.Clip.Synthesise() is { IsCompleted: true } made
                )
                    Take(playback, made.GetAwaiter().GetResult());
            }
        }
    }

    /// <summary>Fills the device's next buffer, on any thread.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            if (_isPaused)
                return;

            foreach (var voice in _voices)
                voice.AddTo(output);
        }

        foreach (ref var sample in output)
        {
            var level = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * LimiterRecovery, Ceiling / level);
            sample *= _limiterGain;
        }
    }

    private void Take(Playback playback, Vector2[] samples)
    {
        playback.IsTaken = true;
        var copies = _voices.Count(voice => voice.Playback.Clip == playback.Clip);
        if (!playback.Clip.IsLoop && (_voices.Count >= MaxVoices || copies >= MaxVoicesOfOneClip))
            return;

        var position = playback.Source.Position;
        _voices.Add(new Voice(playback, samples, position > JustBegun ? position : 0));
    }
}
