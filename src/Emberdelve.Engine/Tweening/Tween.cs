namespace Emberdelve.Engine.Tweening;

/// <summary>
/// Eases a value of a node to a target on real time. A tween whose node is destroyed ends quietly, as if killed.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> Playing = [];

    private readonly Node _subject;
    private readonly float _seconds;
    private readonly Action<float> _apply;
    private readonly List<Tween> _joined = [];
    private Action? _onCompleted;
    private float _elapsed;

    static Tween() => ProcessState.OnReset(Playing.Clear);

    private Tween(Node subject, float seconds, Action<float> apply)
    {
        (_subject, _seconds, _apply) = (subject, seconds, apply);
        Playing.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    private bool HasArrived =>
        _elapsed >= _seconds && _joined.TrueForAll(static tween => tween.HasArrived || !tween.IsPlaying);

    public static Tween Between(Node subject, float from, float to, float seconds, Action<float> set) =>
        new(subject, seconds, progress => set(float.Lerp(from, to, progress)));

    public static Tween Between(Node subject, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        new(subject, seconds, progress => set(Vector2.Lerp(from, to, progress)));

    /// <summary>Makes another tween a part of this one: they are killed together, and complete when both have.</summary>
    public Tween Join(Tween other)
    {
        _joined.Add(other);
        return this;
    }

    public Tween OnCompleted(Action action)
    {
        _onCompleted += action;
        return this;
    }

    /// <summary>Leaves the value where it is; the tween never completes.</summary>
    public void Kill()
    {
        IsPlaying = false;
        _joined.ForEach(static tween => tween.Kill());
    }

    /// <summary>Completes when the tween has ended, either way.</summary>
    public Task Ended(CancellationToken cancellation = default) => Awaitable.Until(() => !IsPlaying, cancellation);

    internal static void AdvanceAll()
    {
        var count = Playing.Count;
        for (var i = 0; i < count; i++)
            Playing[i].Advance();

        for (var i = 0; i < count; i++)
            Playing[i].CompleteIfDone();

        Playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    private void Advance()
    {
        if (_subject.IsDestroyed)
            Kill();
        if (!IsPlaying)
            return;

        _elapsed += Time.UnscaledDeltaTime;
        var progress = _elapsed < _seconds ? _elapsed / _seconds : 1;
        _apply(progress * (2 - progress));
    }

    private void CompleteIfDone()
    {
        if (!IsPlaying || !HasArrived)
            return;

        IsPlaying = false;
        if (_onCompleted is not null)
            Logger.Guard(_onCompleted, _subject);
    }
}
