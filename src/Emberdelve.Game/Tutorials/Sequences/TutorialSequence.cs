using Emberdelve.Core;

namespace Emberdelve.Tutorials.Sequences;

/// <summary>A list of steps that starts by itself once its conditions hold, and queues behind the scene's others.</summary>
public sealed class TutorialSequence(
    IReadOnlyList<ITutorialStartContiction> startConditions,
    IReadOnlyList<ITutorialSkipCondition> skipConditions,
    IReadOnlyList<ITutorialStep> steps
) : GameBehaviour
{
    private static readonly List<TutorialSequence> Queue = [];

    private bool _hasStarted;
    private Routine? _routine;

    static TutorialSequence() =>
        ProcessState.OnReset(() =>
        {
            Queue.Clear();
            Started = Ended = null;
        });

    public static event Action<TutorialSequence>? Started;
    public static event Action<TutorialSequence>? Ended;

    /// <summary>The sequence that plays, followed by those that wait.</summary>
    public static IReadOnlyList<TutorialSequence> TutorialsPlaySequence => Queue;

    public static TutorialSequence? Active => Queue.FirstOrDefault();

    public bool DestroyAfterCompleting { get; init; } = true;

    /// <summary>Plays at once, alongside whichever sequence is active.</summary>
    public bool IgnoreSequence { get; init; }

    /// <summary>Leaves the skip conditions unasked when a start condition changes.</summary>
    public bool DontSkipAtStart { get; set; }

    public ITutorialStep? CurrentStep { get; private set; }
    public TutorialSequence? ActiveSequence { get; private set; }
    public int CurrentStepIndex { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool IsPlaying { get; private set; }

    public bool CanPlay => startConditions.All(condition => condition.IsCanStart()) && !IsPlaying && !IsCompleted;

    /// <returns>Whether the sequence turned out to be needless, and has gone.</returns>
    public bool CheckForSkipConditions()
    {
        if (!skipConditions.Any(condition => condition.IsMustDestroyed()))
            return false;

        IsCompleted = true;
        Node.Destroy();
        return true;
    }

    public void Play()
    {
        if (!IsPlaying && !IsCompleted && Application.IsRunning)
            _routine = StartRoutine(PlaySteps());
    }

    protected override void OnStart()
    {
        _hasStarted = true;
        if (!CheckForSkipConditions() && CanPlay)
            Play();
    }

    protected override void OnEnabled()
    {
        foreach (var condition in startConditions)
            condition.StateChanged += OnConditionChanged;
        if (_hasStarted && CanPlay)
            Play();
    }

    protected override void OnDisabled()
    {
        // Having lost its place in the queue, it starts afresh when it is enabled again.
        _routine?.Stop();
        StopPlaying();
        foreach (var condition in startConditions)
            condition.StateChanged -= OnConditionChanged;
    }

    private void OnConditionChanged()
    {
        if ((DontSkipAtStart || !CheckForSkipConditions()) && CanPlay)
            Play();
    }

    private IEnumerator<Wait> PlaySteps()
    {
        IsPlaying = true;
        if (!IgnoreSequence)
        {
            Queue.Add(this);
            while (Active != this)
                yield return Wait.Frame;
        }

        Started?.Invoke(this);
        ActiveSequence = IgnoreSequence ? null : this;
        foreach (var (index, step) in steps.Index())
        {
            (CurrentStep, CurrentStepIndex) = (step, index);
            yield return Wait.For(step.Start());
        }

        IsCompleted = DestroyAfterCompleting;
        StopPlaying();
        Ended?.Invoke(this);
        if (DestroyAfterCompleting)
            Node.Destroy();
    }

    private void StopPlaying()
    {
        (IsPlaying, ActiveSequence) = (false, null);
        Queue.Remove(this);
    }
}
