using System.Runtime.CompilerServices;
using Emberdelve.Engine.Jobs;
using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.FlowFieldSystem.Fields;

namespace Emberdelve.FlowFieldSystem.Steering;

/// <summary>
/// Decides for one frame what each agent of a team does: strike, dig, walk or hold. An agent reads only last frame's
/// records and writes only its own, so the outcome is the same on any number of threads.
/// </summary>
internal sealed class MoveAgentsJob(FlowFieldMovementSystem team, GridLayout grid, FlowFieldSettings settings)
    : IParallelJob
{
    /// <summary>Below this value of the enemy field, an opponent stands in the agent's cell or the next.</summary>
    private const int CloseQuarters = 20;

    /// <summary>A heading whose squared length is below this says nothing of who is ahead.</summary>
    private const float NoHeading = 0.1f;

    private readonly Locomotion _locomotion = new(grid, team.CellToAgents, settings);
    private TeamFields _fields;
    private Roster _opponents = new(0);

    public int NanosecondsPerItem => 150;

    public void Prepare(TeamFields fields, Roster opponents, float deltaTime)
    {
        (_fields, _opponents) = (fields, opponents);
        _locomotion.Prepare(fields.Target, deltaTime);
    }

    public void Execute(int start, int end)
    {
        var inputAgents = team.Agents;
        var outputAgents = team.NextAgents;
        var roster = team.Roster;
        Span<int> nearest = stackalloc int[Roster.Lanes];
        for (var member = start; member < Math.Min(end, roster.Count); member++)
        {
            // Finding the nearest opponent for a whole vector of agents at once is far cheaper than one by one.
            var lane = (member - start) % Roster.Lanes;
            if (lane == 0)
                _opponents.FindNearest(roster, member, nearest);

            var slot = roster.SlotOf(member);
            ref var agent = ref outputAgents[slot];
            agent = inputAgents[slot];
            var cell = grid.CellOf(agent.position);
            if (agent.state != AgentState.waiting && _locomotion.IsWalkable(cell))
                Decide(ref agent, cell, nearest[lane]);
        }
    }

    private static bool Leads(Vector2 direction) => direction.Squared() > Locomotion.Negligible;

    private static void Hold(ref AgentData agent) => Locomotion.Stop(ref agent, AgentState.moving, AgentData.NoAttack);

    private void Decide(ref AgentData agent, int cell, int nearest)
    {
        switch (agent.behaviourType)
        {
            case BehaviourType.onlyTarget:
                FollowTargets(ref agent, cell);
                break;
            case BehaviourType.hunter:
                Hunt(ref agent, cell, nearest);
                break;
            case BehaviourType.onlyEnemy when !TryFightNearby(ref agent, cell, nearest):
                GoHome(ref agent, cell);
                break;
            case BehaviourType.normal when !TryFightNearby(ref agent, cell, nearest):
                Mine(ref agent, cell, nearest);
                break;
        }
    }

    private void Mine(ref AgentData agent, int cell, int nearest)
    {
        var (valuable, target) = (_fields.Valuable, _fields.Target);
        if (agent.valuableDigBudget >= valuable.integrationField[cell] && Leads(valuable.flowField[cell]))
            _locomotion.Move(ref agent, cell, valuable.flowField[cell]);
        else if (target.costField[cell] == CellCost.Seed || Leads(target.flowField[cell]))
            FollowTargets(ref agent, cell);
        else
            Hunt(ref agent, cell, nearest);
    }

    private void FollowTargets(ref AgentData agent, int cell)
    {
        var direction = _fields.Target.flowField[cell];
        if (Leads(direction))
            _locomotion.Move(ref agent, cell, direction);
        else
            Locomotion.Stop(ref agent, AgentState.attackEnv, cell);
    }

    private void GoHome(ref AgentData agent, int cell)
    {
        var home = _fields.Home;
        if (home.integrationField[cell] > 0 && Leads(home.flowField[cell]))
            _locomotion.Move(ref agent, cell, home.flowField[cell]);
        else
            Hold(ref agent);
    }

    private bool TryFightNearby(ref AgentData agent, int cell, int nearest)
    {
        if (_fields.Enemy.PathDistance(cell) > agent.enemyCheckRadius)
            return false;

        var opponent = ChooseOpponent(agent, cell, nearest);
        if (opponent == Roster.Nobody)
            return false;

        if (!TryStrike(ref agent, cell, opponent, out var direction))
            _locomotion.Move(ref agent, cell, direction);
        return true;
    }

    private void Hunt(ref AgentData agent, int cell, int nearest)
    {
        var opponent = ChooseOpponent(agent, cell, nearest);
        var direction = _fields.Enemy.flowField[cell];
        if (opponent != Roster.Nobody && TryStrike(ref agent, cell, opponent, out direction))
            return;

        if (Leads(direction))
            _locomotion.Move(ref agent, cell, direction);
        else if (nearest != Roster.Nobody)
            _locomotion.Move(ref agent, cell, (_opponents.PositionOf(nearest) - agent.position).Unit());
        else
            Hold(ref agent);
    }

    /// <summary>
    /// The nearest opponent in range that is within reach or lies the way the enemy field leads. Mostly that is the
    /// nearest of all, which spares the dearer scan.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private int ChooseOpponent(in AgentData agent, int cell, int nearest)
    {
        if (!IsInRange(agent, nearest))
            return Roster.Nobody;

        var heading = _fields.Enemy.flowField[cell];
        var offset = _opponents.PositionOf(nearest) - agent.position;
        var squared = offset.Squared();
        var anyWillDo = _fields.Enemy.integrationField[cell] < CloseQuarters || heading.Squared() < NoHeading;
        if (anyWillDo || squared <= agent.attackRadius * agent.attackRadius || Roster.IsAhead(heading, offset, squared))
            return nearest;

        var ahead = _opponents.NearestAhead(agent.position, heading);
        return IsInRange(agent, ahead) ? ahead : Roster.Nobody;
    }

    private bool IsInRange(in AgentData agent, int opponent) =>
        opponent != Roster.Nobody
        && (_opponents.PositionOf(opponent) - agent.position).Squared()
            <= agent.enemyCheckRadius * agent.enemyCheckRadius;

    /// <param name="direction">The way to the opponent when it cannot be struck yet: straight, or round the wall.</param>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool TryStrike(ref AgentData agent, int cell, int opponent, out Vector2 direction)
    {
        var position = _opponents.PositionOf(opponent);
        if (!LineOfSight.IsClear(grid, _fields.Enemy.costField, agent.position, position))
        {
            direction = _fields.Enemy.flowField[cell];
            return false;
        }

        var offset = position - agent.position;
        var squared = offset.Squared();
        var reach = agent.attackRadius * settings.attackStopFactor;
        direction = offset / MathF.Sqrt(squared);
        if (squared > reach * reach)
            return false;

        Locomotion.Stop(ref agent, AgentState.attackEnemy, _opponents.SlotOf(opponent));
        if (squared > Locomotion.Negligible)
            agent.rotation = Facing.Along(direction);
        return true;
    }
}
