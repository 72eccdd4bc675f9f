using Corvane.Ruruzo.Sdk;

namespace Emberdelve.Advertising.Tracking;

/// <summary>The course of one show, trips to the background included. Times are real seconds since the start.</summary>
internal sealed class AdShowTracker(AdShowState show, double showCalledAt)
{
    /// <summary>A later trip to the background is the player's doing, not the ad's.</summary>
    private const double AdPauseWindowSeconds = 3;

    private const double ResumeGraceSeconds = 5;

    private double? _pausedAt;
    private double? _resumedAt;
    private bool _resumeDeadTaken;

    public AdShowState State { get; private set; } = show with { PauseDelayMs = -1 };

    public void OnDisplayed(AdSdkFormat format, AdInfo? ad)
    {
        if (Follows(format))
            State = State with { Displayed = true, Network = NetworkOf(ad) };
    }

    public void OnDisplayFailed(AdSdkFormat format, AdError? error, AdInfo? ad)
    {
        if (!Follows(format))
            return;

        State = State with
        {
            DisplayFailed = true,
            FailReason = string.IsNullOrEmpty(error?.Message) ? "display_failed" : error.Message,
            FailCode = error?.Code ?? -1,
            NetworkErrorCode = error?.NetworkCode ?? 0,
            Network = NetworkOf(ad),
        };
    }

    public void OnAppPause(bool paused, double now)
    {
        if (!State.Active)
            return;

        if (paused && _pausedAt is null)
        {
            _pausedAt = now;
            var delay = Math.Round((now - showCalledAt) * TimeSpan.MillisecondsPerSecond);
            State = State with { PauseDelayMs = (int)Math.Clamp(delay, 0, int.MaxValue) };
        }

        _resumedAt = paused || _pausedAt is null ? null : now;
    }

    /// <returns>True, once, when the ad took the screen, gave it back and then said nothing.</returns>
    public bool TakeResumeDead(double now)
    {
        var isDead = now - _resumedAt >= ResumeGraceSeconds && _pausedAt - showCalledAt <= AdPauseWindowSeconds;
        if (!State.Active || !isDead || _resumeDeadTaken)
            return false;

        return _resumeDeadTaken = true;
    }

    public void End() => State = State with { Active = false };

    private bool Follows(AdSdkFormat format) => State.Active && State.Format == format;

    private string? NetworkOf(AdInfo? ad) => string.IsNullOrEmpty(ad?.NetworkName) ? State.Network : ad.NetworkName;
}
