namespace Emberdelve.Engine.Timing;

/// <summary>What a routine yields: the thing it waits for. Time and conditions are first looked at in the next frame.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _deadline;
    private readonly object? _subject;

    private Wait(Kind kind, double deadline = 0, object? subject = null) =>
        (_kind, _deadline, _subject) = (kind, deadline, subject);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
        Inner,
    }

    public static Wait Frame => default;

    /// <summary>Until the interface has been laid out, in this frame.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => _kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? Inner => _kind == Kind.Inner ? (IEnumerator<Wait>?)_subject : null;

    /// <summary>Game seconds, which stand still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.ExactSinceStart + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.ExactUnscaledSinceStart + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as a part of this routine: they begin at once, and stop when it does.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Inner, subject: steps);

    /// <summary>Until a routine that runs on its own has ended.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    internal bool IsOver() =>
        _kind switch
        {
            Kind.GameTime => Time.ExactSinceStart >= _deadline,
            Kind.RealTime => Time.ExactUnscaledSinceStart >= _deadline,
            _ => _subject is not Func<bool> condition || condition(),
        };
}
