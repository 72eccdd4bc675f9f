using Emberdelve.Engine.Audio;
using Emberdelve.SoundPlayer.Playables;

namespace Emberdelve.SoundPlayer;

/// <summary>A clip that borrows a source from its player's pool for as long as it lasts.</summary>
public sealed class PooledClip(
    SoundSource source,
    IPlayableAudioAsset asset,
    List<SoundSource> freeSources,
    Dictionary<IPlayableAudioAsset, float> lastPlayed,
    Component runner
) : PlayableClip(source, asset)
{
    private bool _playable = true;

    /// <summary>Keeps the clip silent if its asset was played less than so many real seconds ago.</summary>
    public PooledClip TimeOut(float delay)
    {
        if (lastPlayed.TryGetValue(PlayableAudioAsset, out var last))
            _playable = delay <= Time.UnscaledSinceStart - last;
        return this;
    }

    public override float Play()
    {
        if (!_playable)
            return 0;

        var seconds = base.Play();
        lastPlayed[PlayableAudioAsset] = Time.UnscaledSinceStart;
        runner.StartRoutine(Borrow(seconds));
        return seconds;
    }

    private IEnumerator<Wait> Borrow(float seconds)
    {
        freeSources.Remove(Source);
        yield return Wait.RealSeconds(seconds);
        freeSources.Add(Source);
    }
}
