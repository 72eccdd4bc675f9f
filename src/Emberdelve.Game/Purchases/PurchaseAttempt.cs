namespace Emberdelve.Purchases;

/// <summary>One purchase in flight, followed while the player leaves the game to pay and comes back. Times are real seconds.</summary>
public sealed class PurchaseAttempt
{
    /// <summary>How long after the player's return the store may stay silent before the attempt is given up.</summary>
    public const float AbandonGraceSeconds = 15;

    private float? _leftAt;
    private float? _returnedAt;
    private float? _releasedAt;

    public enum Ending
    {
        NothingInFlight,
        Answered,
        AnsweredLate,
    }

    public bool Active { get; private set; }

    public float AwaySeconds { get; private set; }

    public void Begin()
    {
        Active = true;
        AwaySeconds = 0;
        _leftAt = _returnedAt = _releasedAt = null;
    }

    public void OnAppLeft(float now)
    {
        if (!Active)
            return;

        _returnedAt = null;
        _leftAt ??= now;
    }

    public void OnAppReturned(float now)
    {
        if (!Active || _leftAt is not { } leftAt)
            return;

        AwaySeconds += Math.Max(0, now - leftAt);
        _leftAt = null;
        _returnedAt = now;
    }

    public bool TryRelease(float now)
    {
        if (!Active || now - _returnedAt is not >= AbandonGraceSeconds)
            return false;

        Abort();
        _releasedAt = now;
        return true;
    }

    public Ending Complete(float now, out float secondsAfterRelease)
    {
        secondsAfterRelease = 0;
        if (Abort())
            return Ending.Answered;
        if (_releasedAt is not { } releasedAt)
            return Ending.NothingInFlight;

        secondsAfterRelease = Math.Max(0, now - releasedAt);
        _releasedAt = null;
        return Ending.AnsweredLate;
    }

    /// <returns>Whether the attempt was active.</returns>
    public bool Abort()
    {
        var wasActive = Active;
        Active = false;
        _leftAt = _returnedAt = null;
        return wasActive;
    }
}
