namespace Emberdelve.Engine.Timing;

/// <summary>An action that repeats on game time, at most once a frame. Disabling its owner does not cancel it.</summary>
public sealed class TimedCall
{
    private readonly Component _owner;
    private readonly Action _action;
    private readonly float _interval;
    private double _due;
    private bool _isCancelled;

    internal TimedCall(Component owner, Action action, float delay, float interval) =>
        (_owner, _action, _interval, _due) = (owner, action, interval, Time.ExactSinceStart + delay);

    public bool IsActive => !_isCancelled && !_owner.IsDestroyed;

    public void Cancel() => _isCancelled = true;

    internal void RunIfDue()
    {
        if (Time.ExactSinceStart < _due || !IsActive)
            return;

        // Calls missed in a long frame are dropped, not made up for.
        _due += _interval;
        if (_due <= Time.ExactSinceStart)
            _due = Time.ExactSinceStart + _interval;

        Logger.Guard(_action, _owner);
    }
}
