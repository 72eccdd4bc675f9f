using Emberdelve.Characters.AI.Tasks;
using Emberdelve.Core;

namespace Emberdelve.Characters.AI;

/// <summary>Runs the most urgent of a unit's tasks, choosing again on a timer and whenever a searcher has news.</summary>
/// <param name="tasks">Of equally urgent tasks the earliest runs.</param>
/// <param name="targetSearchers">The searchers whose targets the tasks act on.</param>
/// <param name="updateRate">Seconds of game time between two choices.</param>
public sealed class AIStateMashine(AITask[] tasks, ITargetSearcher[] targetSearchers, float updateRate = 1)
    : GameBehaviour
{
    private TimedCall? _schedule;

    public AITask? CurrentTask { get; private set; }

    public void UpdateTask()
    {
        var chosen = RecalculateCurrentTask();
        if (chosen != CurrentTask)
        {
            CurrentTask?.End();
            CurrentTask = chosen;
            chosen.Begin();
        }

        chosen.OnAiUpgrade();
    }

    public AITask RecalculateCurrentTask()
    {
        var (best, bestPriority) = (tasks[0], int.MinValue);
        foreach (var task in tasks)
        {
            if (task.Priority is var priority && priority > bestPriority)
                (best, bestPriority) = (task, priority);
        }
        return best;
    }

    protected override void OnStart()
    {
        foreach (var task in tasks)
            SceneDirector.Container.Inject(task).Initialize();
    }

    protected override void OnEnabled()
    {
        _schedule = Repeat(UpdateTask, delay: 0, updateRate);
        foreach (var searcher in targetSearchers)
            searcher.TargetUpdated += UpdateTask;
    }

    protected override void OnDisabled()
    {
        _schedule?.Cancel();
        CurrentTask?.End();
        CurrentTask = null;
        foreach (var searcher in targetSearchers)
            searcher.TargetUpdated -= UpdateTask;
    }
}
