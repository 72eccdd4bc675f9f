using Emberdelve.Core;
using Emberdelve.Core.Motion;

namespace Emberdelve.GameTime;

/// <summary>Owns the speed of game time: windows stop it, the booster doubles it, and ads pause it on top of either.</summary>
public sealed class GameTimeManager(RoutineRunner routineRunner)
{
    /// <summary>Where a gradual stop ends: slow enough to look still, though not <see cref="IsStopped"/>.</summary>
    private const float Crawl = 0.01f;

    private Routine? _routine;
    private float _targetTime = 1;
    private float _gameTimeScale = 1;

    /// <summary>Also true during an ad, whatever the game would be doing.</summary>
    public bool IsStopped => Time.Scale <= 0;
    public bool IsPausedByAd { get; private set; }

    /// <summary>The game's own speed. During an ad it is only remembered, to be restored afterwards.</summary>
    private float GameScale
    {
        get => IsPausedByAd ? _gameTimeScale : Time.Scale;
        set
        {
            if (IsPausedByAd)
                _gameTimeScale = value;
            else
                Time.Scale = value;
        }
    }

    /// <param name="duration">Real seconds to reach full speed.</param>
    public void Play(float duration = 0) => ChangeTo(_targetTime, duration);

    /// <param name="duration">Real seconds to slow down.</param>
    public void Stop(float duration = 0) => ChangeTo(duration > 0 ? Crawl : 0, duration);

    /// <summary>Sets the speed that <see cref="Play"/> restores, and runs at it now, even if time was stopped.</summary>
    public void SetTargetTimeScale(float value)
    {
        _targetTime = value;
        Play();
    }

    /// <summary>Like <see cref="SetTargetTimeScale"/>, but time that a window or a tutorial has stopped stays stopped.</summary>
    public void ChangeSpeed(float value)
    {
        _targetTime = value;
        if (GameScale > 0)
            Play();
    }

    public void PauseForAd()
    {
        if (IsPausedByAd)
            return;

        _gameTimeScale = Time.Scale;
        IsPausedByAd = true;
        Time.Scale = 0;
    }

    public void ResumeAfterAd()
    {
        if (!IsPausedByAd)
            return;

        IsPausedByAd = false;
        Time.Scale = _gameTimeScale;
    }

    private void ChangeTo(float end, float duration)
    {
        _routine?.Stop();
        var start = GameScale;
        if (duration <= 0)
            GameScale = end;
        else
            _routine = routineRunner.StartRoutine(
                Easing.RoutineUnscaled(duration, t => GameScale = float.Lerp(start, end, Math.Clamp(t, 0, 1)))
            );
    }
}
