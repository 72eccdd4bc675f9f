namespace Emberdelve.Engine.Animation;

/// <summary>
/// Chooses a clip from its triggers, floats and flags, runs the clip's clock and raises its events.
/// It never computes a pose unless asked, so it costs next to nothing off screen.
/// </summary>
public sealed class Animator(IReadOnlyList<Clip> clips) : Component
{
    private const float BlendSeconds = 0.08f;

    private static readonly List<Animator> Running = [];

    private readonly Clip[] _clips = [.. clips];
    private readonly AnimatorParameters _parameters = new();
    private readonly List<string> _triggers = [];
    private Clip? _previous;
    private float _previousTime;
    private float _sinceSwitch;
    private int _nextEvent;

    static Animator() => ProcessState.OnReset(Running.Clear);

    public event Action<ClipEvent>? Fired;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while game time stands still.</summary>
    public bool UsesUnscaledTime { get; init; }

    public Clip? Clip { get; private set; }

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float ClipTime { get; private set; }

    /// <summary>Asks for the clip with this trigger. The request stays until that clip can start.</summary>
    public void SetTrigger(string name)
    {
        if (!_triggers.Contains(name))
            _triggers.Add(name);
    }

    public void SetFloat(string name, float value) => _parameters.Set(name, value);

    public float GetFloat(string name) => _parameters.Get(name, 0);

    public void SetFlag(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Calls the handler at every clip event of this name.</summary>
    public Animator On(string eventName, Action handler) => On(eventName, _ => handler());

    /// <inheritdoc cref="On(string, Action)"/>
    public Animator On(string eventName, Action<ClipEvent> handler)
    {
        Fired += clipEvent =>
        {
            if (clipEvent.Name == eventName)
                handler(clipEvent);
        };
        return this;
    }

    /// <summary>A bone's present pose, blended out of the clip that played before.</summary>
    /// <param name="phase">0 to 1: shifts untriggered loops, so that a crowd does not breathe in step.</param>
    public BonePose Sample(string bone, float phase = 0)
    {
        if (Clip is null)
            return BonePose.Rest;

        var pose = Clip.Sample(bone, Shifted(Clip, ClipTime, phase));
        if (_previous is null || _sinceSwitch >= BlendSeconds)
            return pose;

        return BonePose.Lerp(
            _previous.Sample(bone, Shifted(_previous, _previousTime, phase)),
            pose,
            _sinceSwitch / BlendSeconds
        );
    }

    internal static void StepAll()
    {
        using var snapshot = ScratchList<Animator>.Rent(Running);
        foreach (var animator in snapshot.Items)
            animator.Step(animator.Speed * (animator.UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime));
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        _triggers.Clear();
        Clip = _previous = null;
    }

    private static float Shifted(Clip clip, float time, float phase) =>
        clip.Trigger is null ? (time + phase * clip.Length) % clip.Length : time;

    /// <summary>Walks from one event or clip end to the next, so that no step is long enough to skip any.</summary>
    private void Step(float seconds)
    {
        while (IsRunning)
        {
            ChooseClip();
            if (Clip is not { } clip)
                return;

            var rate = clip.Rate is null ? 1 : _parameters.Get(clip.Rate, 1);
            if (seconds <= 0 || rate <= 0)
                return;

            var hasEvent = _nextEvent < clip.Events.Count;
            var stop = hasEvent ? clip.Events[_nextEvent].At : clip.Length;
            var spent = Math.Min(seconds, (stop - ClipTime) / rate);
            _sinceSwitch += spent;
            if (spent == seconds && ClipTime + seconds * rate < stop)
            {
                ClipTime += seconds * rate;
                return;
            }

            ClipTime = stop;
            seconds -= spent;
            if (hasEvent)
                Raise(clip.Events[_nextEvent++]);
            else if (clip.Loops)
                (ClipTime, _nextEvent) = (0, 0);
            else if (clip.End == ClipEnd.Return)
                Play(FirstPlayable(trigger: null));
            else
                return;
        }
    }

    private void ChooseClip()
    {
        if (_triggers.Count > 0)
            AnswerTriggers();

        if (Clip?.Trigger is null && FirstPlayable(trigger: null) is var resting && resting != Clip)
            Play(resting);
    }

    private void AnswerTriggers()
    {
        for (var i = 0; i < _triggers.Count; i++)
        {
            var asked = Clip?.End == ClipEnd.Final ? null : FirstPlayable(_triggers[i]);
            if (asked is { Interrupts: false } && Clip is { Loops: false } && _nextEvent < Clip.Events.Count)
                continue;

            _triggers.RemoveAt(i--);
            if (asked is not null)
                Play(asked);
        }
    }

    private Clip? FirstPlayable(string? trigger)
    {
        foreach (var clip in _clips)
            if (clip.Trigger == trigger && (clip.When is null || GetFloat(clip.When) > 0))
                return clip;
        return null;
    }

    private void Play(Clip? clip)
    {
        (_previous, _previousTime, _sinceSwitch) = (Clip, ClipTime, 0);
        (Clip, ClipTime, _nextEvent) = (clip, 0, 0);
    }

    private void Raise(ClipEvent clipEvent)
    {
        try
        {
            Fired?.Invoke(clipEvent);
        }
        catch (Exception exception)
        {
            Logger.Exception(exception);
        }
    }
}
