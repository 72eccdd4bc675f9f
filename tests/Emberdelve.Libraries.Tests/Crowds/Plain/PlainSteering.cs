/*
 * Decides for each agent of one team whether it fights, walks or stops, and writes the outcome to
 * the team's Next array. Run loads a record into _agent and its cell into _cell, Select picks a
 * rule by behaviour, and the rules change _agent through Stop or through Move, which hands over to
 * PlainWalk. Engage looks for an opponent and Sees checks the line to it. Both teams' current
 * records are only read, so the order of the slots does not affect the choices.
 */
using Emberdelve.FlowFieldSystem.Agents;

namespace Emberdelve.Libraries.Tests.Crowds.Plain;

/// <summary>One team's choices for one frame, rule by rule, at the default settings.</summary>
public sealed class PlainSteering(
    PlainGrid grid,
    PlainTeam team,
    AgentData[] opponents,
    PlainField valuable,
    PlainField home,
    float deltaTime
)
{
    private readonly PlainWalk _walk = new(grid, team, deltaTime);
    private AgentData _agent;
    private int _cell;

    private enum Engagement
    {
        Nobody,
        Found,
        Attacking,
    }

    public void Run()
    {
        for (var slot = 0; slot < team.Agents.Length; slot++)
        {
            _agent = team.Agents[slot];
            _cell = grid.CellOf(_agent.position);
            var isLeftAlone = _agent.state is AgentState.disabled or AgentState.waiting;
            if (!isLeftAlone && _cell >= 0 && team.Target.Costs[_cell] != PlainField.Closed)
                Select();
            // Written even for an agent that was left alone, since Next still holds records of an
            // earlier frame.
            team.Next[slot] = _agent;
        }
    }

    /// <summary>
    /// The behaviours onlyTarget and hunter skip the check for a nearby fight. Those left after
    /// onlyEnemy try a valuable if the budget covers its distance, then the target field, and hunt
    /// only when that field shows no way.
    /// </summary>
    private void Select()
    {
        var behaviour = _agent.behaviourType;
        if (behaviour == BehaviourType.onlyTarget)
            FollowTargetField();
        else if (behaviour == BehaviourType.hunter)
            Hunt();
        else if (FightsNearby())
            return;
        else if (behaviour == BehaviourType.onlyEnemy)
            GoHome();
        else if (
            _agent.valuableDigBudget >= valuable.Distances[_cell]
            && valuable.Directions[_cell].LengthSquared() > 0.001f
        )
            Move(valuable.Directions[_cell]);
        else if (team.Target.Costs[_cell] == 0 || team.Target.Directions[_cell].LengthSquared() > 0.001f)
            FollowTargetField();
        else
            Hunt();
    }

    private bool FightsNearby()
    {
        // A straight step on open ground counts 10, so this is a length in world units: 40 at a
        // cell size of 0.75 makes 3, too far for a radius of 2.5.
        if (grid.CellSize * 0.1f * team.Enemy.Distances[_cell] > _agent.enemyCheckRadius)
            return false;

        var outcome = Engage(out var direction);
        if (outcome == Engagement.Found)
            Move(direction);
        return outcome != Engagement.Nobody;
    }

    private void Hunt()
    {
        // Engage sets direction even when it finds nobody, so the enemy field still leads the way.
        // Without that, the agent heads straight for the nearest opponent at any distance.
        if (Engage(out var direction) == Engagement.Attacking)
            return;

        if (direction.LengthSquared() > 0.001f)
            Move(direction);
        else if (WayToNearest() is { } way)
            Move(way);
        else
            Stop(AgentState.moving, -1);
    }

    private void FollowTargetField()
    {
        // Goals and cells without a way to one have no direction, and there the agent attacks its
        // own cell.
        if (team.Target.Directions[_cell].LengthSquared() < 0.001f)
            Stop(AgentState.attackEnv, _cell);
        else
            Move(team.Target.Directions[_cell]);
    }

    private void GoHome()
    {
        if (home.Distances[_cell] <= 0 || home.Directions[_cell].LengthSquared() < 0.001f)
            Stop(AgentState.moving, -1);
        else
            Move(home.Directions[_cell]);
    }

    private void Move(Vector2 direction) =>
        _agent = _walk.Move(_agent with { state = AgentState.moving, attackID = -1 }, direction);

    /// <summary>
    /// The attackID is a cell for attackEnv, a slot for attackEnemy and -1 for nothing.
    /// </summary>
    private void Stop(AgentState state, int attackId) =>
        _agent = _agent with { velocity = Vector2.Zero, state = state, attackID = attackId };

    private Vector2? WayToNearest()
    {
        var best = float.MaxValue;
        Vector2? way = null;
        for (var slot = 0; slot < opponents.Length; slot++)
        {
            var offset = opponents[slot].position - _agent.position;
            var squared = offset.LengthSquared();
            if (opponents[slot].state != AgentState.disabled && squared >= 1e-6f && squared < best)
                (best, way) = (squared, Vector2.Normalize(offset));
        }

        return way;
    }

    private Engagement Engage(out Vector2 direction)
    {
        direction = team.Enemy.Directions[_cell];
        // With the field's distance under two straight open steps, or with no direction, an
        // opponent on any side will do. Otherwise one outside the attack radius must lie within
        // about 63 degrees of the field's direction.
        var anyWillDo = team.Enemy.Distances[_cell] < 20 || direction.LengthSquared() < 0.1f;
        var (best, found) = (float.MaxValue, -1);
        for (var slot = 0; slot < opponents.Length; slot++)
        {
            if (opponents[slot].state == AgentState.disabled)
                continue;

            var offset = opponents[slot].position - _agent.position;
            var squared = offset.LengthSquared();
            if (squared < 1e-6f || squared > _agent.enemyCheckRadius * _agent.enemyCheckRadius || squared >= best)
                continue;

            var isInReach = squared <= _agent.attackRadius * _agent.attackRadius;
            if (isInReach || anyWillDo || Vector2.Dot(direction, Vector2.Normalize(offset)) > 0.45f)
                (best, found) = (squared, slot);
        }

        if (found < 0)
            return Engagement.Nobody;
        if (!Sees(opponents[found].position))
            return Engagement.Found;

        direction = Vector2.Normalize(opponents[found].position - _agent.position);
        // An attack starts at nine tenths of the radius: with a radius of 2, an opponent at 1.9 is
        // chosen but still approached, and one at 1.7 is attacked.
        var reach = _agent.attackRadius * 0.9f;
        if (best > reach * reach)
            return Engagement.Found;

        Stop(AgentState.attackEnemy, found);
        if (best > 0.001f)
            _agent.rotation = PlainWalk.Yaw(direction);
        return Engagement.Attacking;
    }

    private bool IsClosed(int x, int z) =>
        grid.CellAt(x, z) < 0 || team.Enemy.Costs[grid.CellAt(x, z)] == PlainField.Closed;

    private bool Sees(Vector2 opponent)
    {
        var (x, z) = (grid.Column(_agent.position.X), grid.Row(_agent.position.Y));
        var (endX, endZ) = (grid.Column(opponent.X), grid.Row(opponent.Y));
        if (IsClosed(endX, endZ))
            return false;

        // In cell units, centres lie on whole numbers and borders on halves. Both maxX and maxZ
        // are the share of the line at which it next crosses a border: from 0 with a delta of 2,
        // that is 0.25 and then 0.75.
        var from = (_agent.position - grid.Origin) / grid.CellSize;
        var delta = (opponent - grid.Origin) / grid.CellSize - from;
        var (stepX, stepZ) = (delta.X > 0 ? 1 : -1, delta.Y > 0 ? 1 : -1);
        var maxX = delta.X == 0 ? float.MaxValue : (x + 0.5f * stepX - from.X) / delta.X;
        var maxZ = delta.Y == 0 ? float.MaxValue : (z + 0.5f * stepZ - from.Y) / delta.Y;
        // On an exact corner the walk steps diagonally, unless both cells beside it are closed.
        // The count n ends the loop even if rounding leads the walk past the last cell.
        for (var n = Math.Abs(endX - x) + Math.Abs(endZ - z); n > 0 && (x, z) != (endX, endZ); n--)
        {
            if (maxX < maxZ)
                (x, maxX) = (x + stepX, maxX + stepX / delta.X);
            else if (maxX > maxZ)
                (z, maxZ) = (z + stepZ, maxZ + stepZ / delta.Y);
            else if (IsClosed(x + stepX, z) && IsClosed(x, z + stepZ))
                return false;
            else
                (x, z, maxX, maxZ) = (x + stepX, z + stepZ, maxX + stepX / delta.X, maxZ + stepZ / delta.Y);

            if (IsClosed(x, z))
                return false;
        }

        return (x, z) == (endX, endZ);
    }
}
