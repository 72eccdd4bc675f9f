using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;

namespace Emberdelve.Audio;

/// <summary>A sound that a layout keeps at hand and hooks to an event. It plays on after its node has gone.</summary>
public sealed class SoundCue(string clipId) : Component
{
    private readonly SoundClip _clip = Assets.Get<SoundClip>(clipId);

    [Inject]
    private readonly GameAudio _audio = null!;

    public void Play() => _audio.Play(_clip).Forget();
}
