using Emberdelve.FlowFieldSystem.Agents;

namespace Emberdelve.FlowFieldSystem;

/// <summary>
/// Runs the crowd in a scene: it schedules the frame's jobs before ordinary components update, and moves the agents
/// before they late-update. The game reaches it through its static methods.
/// </summary>
public sealed partial class FlowFieldController(FlowFieldSettings settings) : Component
{
    /// <summary>For trying fields out: team B's first target follows this node, and team A's the controller's own.</summary>
    public Node? enemyTarget;

    private readonly FlowFieldSettings settings = settings;
    private readonly SeedLists _seeds = new();
    private Crowd? _crowd;
    private bool softCostWarned;

    protected override int ExecutionOrder => -500;

    protected override void OnCreated()
    {
        Initialize();
        if (BuildEnvironmentFromPhysics)
            _crowd?.Environment.FillFromPhysics(settings.middleCost);
    }

    protected override void OnUpdate()
    {
        if (_crowd is not { } crowd)
            return;

        if (enemyTarget != Node)
            crowd.targetFieldA.isDirty |= FollowMarker(Node, _seeds.targetIndexesA, crowd);
        crowd.targetFieldB.isDirty |= FollowMarker(enemyTarget, _seeds.targetIndexesB, crowd);
        crowd.ScheduleFrame(_seeds);
    }

    protected override void OnLateUpdate()
    {
        ApplyResults(_crowd?.IdleTeam(isEnemy: false));
        ApplyResults(_crowd?.IdleTeam(isEnemy: true));
    }

    protected override void OnDestroyed()
    {
        _crowd?.Dispose();
        _crowd = null;
        if (instance == this)
            instance = null;
    }

    /// <returns>Whether the marker has moved, and so the first target with it.</returns>
    private static bool FollowMarker(Node? marker, List<int> targets, Crowd crowd)
    {
        if (marker is not { IsDestroyed: false, HasMoved: true })
            return false;

        marker.HasMoved = false;
        var cell = crowd.targetFieldA.GetGridIndex1D(marker.Position);
        if (targets.Count == 0)
            targets.Add(cell);
        else
            targets[0] = cell;
        return true;
    }

    private void Initialize()
    {
        _crowd?.Dispose();
        _crowd = new Crowd(settings);
        softCostWarned = false;
        instance = this;
    }

    private void ApplyResults(FlowFieldMovementSystem? team)
    {
        try
        {
            if (team is { Count: > 0 })
                team.ApplyResults();
        }
        catch (Exception exception)
        {
            Logger.Exception(exception, this);
        }
    }
}
