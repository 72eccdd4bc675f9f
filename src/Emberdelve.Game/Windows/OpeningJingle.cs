using Emberdelve.Audio;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Content;

namespace Emberdelve.Windows;

/// <summary>Plays a sound as its window comes into view. It waits a moment, so a window that is queued stays silent.</summary>
public sealed class OpeningJingle(string soundId) : Component
{
    private const float DelaySeconds = 0.15f;

    [Inject]
    private readonly GameAudio _audio = null!;

    protected override void OnEnabled() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        _audio.Play(Assets.Get<SoundClip>(soundId)).Forget();
    }
}
