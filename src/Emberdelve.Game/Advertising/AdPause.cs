using Emberdelve.Engine.Audio;
using Emberdelve.GameTime;

namespace Emberdelve.Advertising;

/// <summary>Holds game time and sound still during an ad, and gives back exactly what it took.</summary>
internal sealed class AdPause(GameTimeManager gameTime)
{
    private const float MaxAdPauseSeconds = 180;

    private double _adPauseStartedAt;

    // None when the sound was paused already: that pause is someone else's to lift.
    private float? _volumeBeforeAd;

    public bool IsOn { get; private set; }

    public void SetPausedByAd(bool paused)
    {
        if (IsOn == paused)
            return;

        IsOn = paused;
        if (paused)
            Hold();
        else
            Release();
    }

    /// <summary>The last resort for a pause that no show will ever end.</summary>
    public void ReleaseIfForgotten()
    {
        if (!IsOn || Time.RealSinceStart - _adPauseStartedAt < MaxAdPauseSeconds)
            return;

        Logger.Warning($"[Ads] рекламная пауза без показа дольше {MaxAdPauseSeconds:0} с — снята");
        SetPausedByAd(false);
    }

    private void Hold()
    {
        _adPauseStartedAt = Time.RealSinceStart;
        gameTime.PauseForAd();
        if (SoundListener.IsPaused)
            return;

        _volumeBeforeAd = SoundListener.Volume;
        (SoundListener.Volume, SoundListener.IsPaused) = (0, true);
    }

    private void Release()
    {
        if (_volumeBeforeAd is { } volume)
            (SoundListener.Volume, SoundListener.IsPaused) = (volume, false);

        _volumeBeforeAd = null;
        // Not Play: a window that had stopped the game before the ad still wants it stopped.
        gameTime.ResumeAfterAd();
    }
}
