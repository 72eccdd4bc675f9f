using Emberdelve.Engine.Audio;
using Emberdelve.SoundPlayer.Playables;

namespace Emberdelve.SoundPlayer;

/// <summary>A clip on its asset's own source, which can be stopped and can report its end.</summary>
public sealed class SoloClip(SoundSource source, IPlayableAudioAsset asset, Component runner)
    : PlayableClip(source, asset)
{
    private Action? _endCallback;
    private Routine? _routine;

    /// <summary>The end is counted in game time, so it does not come while the game stands still.</summary>
    public SoloClip OnEnd(Action callback)
    {
        _endCallback = callback;
        return this;
    }

    public override float Play()
    {
        var seconds = base.Play();
        _routine = runner.StartRoutine(ReportEnd(seconds));
        return seconds;
    }

    /// <summary>Stops the sound without reporting its end.</summary>
    public void Stop()
    {
        if (_routine is not { } routine)
            return;

        Source.Stop();
        routine.Stop();
    }

    private IEnumerator<Wait> ReportEnd(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _endCallback?.Invoke();
    }
}
