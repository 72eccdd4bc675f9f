namespace Emberdelve.Advertising;

/// <summary>The one full-screen show in progress. Its id tells a show's own answer from a stale one.</summary>
public sealed class PendingAdShow
{
    public const float ForegroundDeadlineSeconds = 180;
    private const float MaxFrameSeconds = 0.5f;

    private int _lastId;
    private int _activeId;
    private Action? _forceEnd;

    public bool HasActive => _activeId != 0;
    public float ForegroundSeconds { get; private set; }

    /// <param name="forceEnd">Ends this show when its answer never comes.</param>
    /// <returns>The show's id, never 0.</returns>
    public int Begin(Action forceEnd)
    {
        ForceEnd();
        _forceEnd = forceEnd;
        return _activeId = _lastId = _lastId == int.MaxValue ? 1 : _lastId + 1;
    }

    public bool IsActive(int id) => HasActive && id == _activeId;

    public bool TryComplete(int id)
    {
        if (!IsActive(id))
            return false;

        Clear();
        return true;
    }

    /// <returns>True once the show is overdue.</returns>
    public bool AddForegroundTime(float unscaledDelta)
    {
        if (HasActive)
            ForegroundSeconds += Math.Clamp(unscaledDelta, 0, MaxFrameSeconds);
        return ForegroundSeconds >= ForegroundDeadlineSeconds;
    }

    /// <returns>Whether there was a show to end.</returns>
    public bool ForceEnd()
    {
        var forceEnd = _forceEnd;
        Clear();
        forceEnd?.Invoke();
        return forceEnd is not null;
    }

    public void Clear() => (_activeId, _forceEnd, ForegroundSeconds) = (0, null, 0);
}
