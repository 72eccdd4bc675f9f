/*
 * Sets the course at Begin, again at the searcher's news, and at a choice of the state machine if
 * the unit has stopped or its target has strayed. The subscription lasts from Begin to End, so the
 * two must stay paired.
 */
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.AI.Tasks;

/// <summary>Goes to what a searcher has found, and follows it when it moves.</summary>
public sealed class MoveToTarget(ITargetSearcher targetSearcher, IMovement movement, int activePriority = 9) : AITask
{
    /// <summary>How far the target may stray from the destination before the unit sets off again.</summary>
    private const float Slack = 0.1f;

    public override int Priority => targetSearcher.CurrentTarget.IsValid() ? activePriority : Never;

    public override void Begin()
    {
        targetSearcher.TargetUpdated += OnTargetUpdate;
        SetDestination();
    }

    public override void OnAiUpgrade()
    {
        // A target 0.05 from the destination leaves the course alone, one 0.2 away resets it. A
        // movement whose IsMoving is constantly false, such as AgentAIMovement, gets a new order
        // at each choice.
        var isOnCourse =
            movement.IsMoving
            && targetSearcher.CurrentTarget is { } target
            && Vector3.Distance(movement.Destination, target.owner.Node.Position) <= Slack;
        if (!isOnCourse)
            SetDestination();
    }

    public override void End()
    {
        targetSearcher.TargetUpdated -= OnTargetUpdate;
        movement.Stop();
    }

    public void SetDestination()
    {
        var searcher = targetSearcher ?? throw new NullReferenceException("target searcher is null");
        var target = searcher.CurrentTarget ?? throw new NullReferenceException("target is null");
        var point = target.Transform ?? throw new NullReferenceException("target transform is null");
        movement.MoveTo(point.Position);
    }

    private void OnTargetUpdate()
    {
        // The news may be that the target was lost, and SetDestination throws on null.
        if (targetSearcher.CurrentTarget is not null)
            SetDestination();
    }
}
