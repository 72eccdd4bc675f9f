namespace Emberdelve.Engine.Timing;

/// <summary>Work that spans frames. A slice that stops its own routine still runs to its next wait.</summary>
public sealed class Routine
{
    private readonly Component? _owner;
    private readonly int _ownerEpoch;
    private readonly int _ownerDeactivations;
    private Stack<IEnumerator<Wait>>? _callers;
    private IEnumerator<Wait> _steps;
    private Wait _wait;
    private int _waitingSinceFrame;
    private bool _hasEnded;

    internal Routine(IEnumerator<Wait> steps, Component? owner)
    {
        _steps = steps;
        _owner = owner;
        _ownerEpoch = owner?.RoutineEpoch ?? 0;
        _ownerDeactivations = owner?.Node.Deactivations ?? 0;
    }

    public bool IsRunning => !_hasEnded && (_owner is null || IsKeptBy(_owner));

    public void Stop() => _hasEnded = true;

    internal void ResumeIfDue(bool isEndOfFrame)
    {
        var isItsTurn = _wait.IsForEndOfFrame ? isEndOfFrame : !isEndOfFrame && Time.Frame > _waitingSinceFrame;
        if (isItsTurn)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (IsRunning && _wait.IsOver())
                RunSlice();
        }
        catch (Exception exception)
        {
            Stop();
            Logger.Exception(exception, _owner);
        }
    }

    private void RunSlice()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                ReturnToCaller();
            }
            else if (_steps.Current.Inner is { } inner)
            {
                (_callers ??= []).Push(_steps);
                _steps = inner;
            }
            else
            {
                _wait = _steps.Current;
                _waitingSinceFrame = Time.Frame;
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (_callers is { Count: > 0 })
            _steps = _callers.Pop();
        else
            Stop();
    }

    private bool IsKeptBy(Component owner) =>
        !owner.IsDestroyed
        && owner.RoutineEpoch == _ownerEpoch
        && owner.Node.IsActiveInHierarchy
        && owner.Node.Deactivations == _ownerDeactivations;
}
