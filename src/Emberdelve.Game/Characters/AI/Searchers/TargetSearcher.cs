using Emberdelve.Core;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.AI.Searchers;

/// <summary>
/// Searches on a timer and reserves what it finds, so that other searchers prefer something else. The timer runs
/// from creation until <see cref="StopSearching"/> or destruction; disabling the component does not stop it.
/// </summary>
/// <param name="targetUpdateRate">Seconds of game time between two searches.</param>
public abstract class TargetSearcher(float targetUpdateRate) : GameBehaviour, ITargetSearcher
{
    private TimedCall? _schedule;
    private Target? _reserved;

    public event TargetUpdatedHandler? TargetUpdated;

    /// <summary>Setting it neither reserves the target nor tells anyone; <see cref="SwitchTo"/> does both.</summary>
    public Target? CurrentTarget { get; protected set; }

    /// <summary>Who is entered in the seekers of a reserved target.</summary>
    protected abstract object Seeker { get; }

    public abstract void UpdateTarget();

    public void StopSearching()
    {
        _schedule?.Cancel();
        IsEnabled = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _schedule = Repeat(UpdateTarget, delay: 0, targetUpdateRate);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _reserved?.seekers.Remove(Seeker);
    }

    protected void SwitchTo(Target? target)
    {
        if (target == CurrentTarget)
            return;

        _reserved?.seekers.Remove(Seeker);
        CurrentTarget = _reserved = target;
        target?.seekers.Add(Seeker);
        TargetUpdated?.Invoke();
    }
}
