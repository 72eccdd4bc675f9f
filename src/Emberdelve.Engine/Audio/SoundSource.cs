namespace Emberdelve.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps its own real time, so it behaves alike with or without a device.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public MixerGroup? Output { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Seconds into the clip. Setting it right after <see cref="Play"/> starts the clip there.</summary>
    public float Position { get; set; }

    public bool IsPlaying => Playback is not null;

    /// <summary>What is left of the clip's loudness after this source, its mixer and the listener.</summary>
    public float Gain => Volume * (Output?.Gain ?? 1) * SoundListener.Gain;

    internal Playback? Playback { get; private set; }

    /// <summary>Starts the clip from its beginning. Without a clip, or switched off, the source stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        Playback = new Playback(this, Clip);
        SoundListener.Sounding.Add(this);
    }

    public void Stop()
    {
        Playback?.IsCut = true;
        Finish();
    }

    protected override void OnUpdate()
    {
        if (Playback is not { Clip: var clip } || SoundListener.IsPaused)
            return;

        Position += Time.UnscaledDeltaTime * Pitch;
        if (clip.IsLoop)
            Position %= clip.Length;
        else if (Position >= clip.Length)
            Finish();
    }

    protected override void OnDisabled() => Stop();

    private void Finish()
    {
        (Playback, Position) = (null, 0);
        SoundListener.Sounding.Remove(this);
    }
}
