/*
 * Moves an agent by one frame's step in a wanted direction. Prepare must run first in each frame:
 * it stores the target field's costs and masks and the values that depend on the frame time. Move
 * only reads these, so agents can be moved in parallel until the next Prepare. Move looks first
 * for a cell to dig, then for crowding and walls, and only then blends the velocity, steps and
 * turns. The outcome goes into the agent's own record.
 */
using System.Runtime.CompilerServices;
using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.FlowFieldSystem.Fields;

namespace Emberdelve.FlowFieldSystem.Steering;

/// <summary>How an agent takes one step the way it wants to go: around its team, short of walls, up to a block.</summary>
internal sealed class Locomotion(GridLayout grid, CellHash cellToAgents, FlowFieldSettings settings)
{
    /// <summary>A squared length below this is no direction and no distance.</summary>
    public const float Negligible = 0.001f;

    private const float MinDigReach = 0.01f;
    private const float StuckSpeedShare = 0.25f;
    private const int StuckFrameLimit = 10;

    // The share of its old velocity that an agent keeps over a sixtieth of a second.
    private const float OpenInertia = 0.85f;
    private const float CrampedInertia = 0.95f;

    private ushort[] _costs = [];
    private byte[] _masks = [];
    private float _deltaTime;
    private float _openResponse;
    private float _crampedResponse;
    private Facing _facing;

    /// <summary>
    /// The meaning of attackId follows the state: a cell index for attackEnv, an opponent's slot
    /// for attackEnemy.
    /// </summary>
    public static void Stop(ref AgentData agent, AgentState state, int attackId) =>
        (agent.velocity, agent.state, agent.attackID) = (Vector2.Zero, state, attackId);

    public void Prepare(FlowField target, float deltaTime)
    {
        (_costs, _masks, _deltaTime) = (target.costField, target.diagonalMask, deltaTime);
        // The exponent makes the blend independent of the frame rate: at 1/60 s the open response
        // is 1 - 0.85 = 0.15, at 1/30 s it is 1 - 0.85 * 0.85 = 0.2775.
        _openResponse = 1 - MathF.Pow(OpenInertia, deltaTime * 60);
        _crampedResponse = 1 - MathF.Pow(CrampedInertia, deltaTime * 60);
        _facing = new Facing(deltaTime);
    }

    /// <summary>
    /// Seed cells count as walkable here; it is Advance that stops an agent at their edge.
    /// </summary>
    public bool IsWalkable(int cell) => cell != GridLayout.NoCell && _costs[cell] != CellCost.Closed;

    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Move(ref AgentData agent, int cell, Vector2 desired)
    {
        (agent.state, agent.attackID) = (AgentState.moving, AgentData.NoAttack);
        if (TryDigAhead(ref agent, cell, desired))
            return;

        var predicted = agent.position + desired * agent.maxSpeed * _deltaTime;
        if (!TryAvoid(agent, predicted, out var push, out var hasContact))
        {
            agent.velocity = Vector2.Zero;
            return;
        }

        var steering = desired;
        if (hasContact)
        {
            steering = Sidestep(agent, desired, push);
            WatchForJam(ref agent);
        }

        // Set only after WatchForJam, which needs the older position to measure the last step.
        agent.prevPosition = agent.position;
        var probe = agent.position + steering * agent.maxSpeed * _deltaTime;
        // Gives up only when the sidestep and the straight way both end in unwalkable cells.
        // Advance still checks the step really taken, since the blended velocity may lead
        // elsewhere.
        if (!IsWalkable(grid.CellOf(probe)) && !IsWalkable(grid.CellOf(predicted)))
        {
            agent.velocity = Vector2.Zero;
            return;
        }

        var isFree = (_masks[cell] & DiagonalMask.OpenCell) != 0 && !hasContact;
        agent.velocity += (steering * agent.maxSpeed - agent.velocity) * (isFree ? _openResponse : _crampedResponse);
        Advance(ref agent);
        agent.rotation = _facing.Turn(agent.rotation, desired);
    }

    private bool TryDigAhead(ref AgentData agent, int ownCell, Vector2 desired)
    {
        var reach = agent.miningRadius * settings.attackStopFactor;
        if (reach <= MinDigReach)
            return false;

        var halfCell = grid.CellSize / 2;
        // One sample more than the reach needs: with cells of size 1, a reach of 1.2 and a desired
        // of unit length, four samples go out to 2.
        var samples = (int)MathF.Ceiling(reach / halfCell) + 1;
        for (var i = 1; i <= samples; i++)
        {
            var cell = grid.CellOf(agent.position + desired * halfCell * i);
            if (cell == GridLayout.NoCell)
                return false;
            if (_costs[cell] != CellCost.Seed || cell == ownCell)
                continue;
            // The first seed cell met decides, by the distance to its centre; none behind it is
            // tried.
            if ((grid.CenterOf(cell) - agent.position).Squared() > reach * reach)
                return false;

            Stop(ref agent, AgentState.attackEnv, cell);
            return true;
        }

        return false;
    }

    /// <returns>False when the agent must wait for one standing on the very same spot to walk off.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool TryAvoid(in AgentData agent, Vector2 predicted, out Vector2 push, out bool hasContact)
    {
        var (minX, minY, maxX, maxY) = grid.CellsUnder(predicted, agent.radius);
        (push, hasContact) = (Vector2.Zero, false);
        for (var y = minY; y <= maxY; y++)
        for (var x = minX; x <= maxX; x++)
        {
            var cell = x + y * grid.Width;
            if (_costs[cell] == CellCost.Closed)
            {
                var (centerX, centerY) = grid.CoordinatesOf(predicted);
                // Points away from the wall: one cell to the right gives (-1, 0) times
                // wallsFactor. It leaves hasContact alone, so walls bend the steering only while a
                // teammate is touching too.
                push += new Vector2(centerX - x, centerY - y) * settings.wallsFactor;
                continue;
            }

            // The agent meets itself here too, at no distance, which is neither contact nor a reason to wait.
            for (var slot = cellToAgents.FirstIn(cell); slot != CellHash.End; slot = cellToAgents[slot].Next)
            {
                ref readonly var other = ref cellToAgents[slot];
                var offset = agent.position - other.Position;
                var squared = offset.Squared();
                var touching = agent.radius + other.Radius;
                if (squared >= touching * touching && squared >= Negligible)
                    continue;
                // Two agents on one spot have no direction to part in, so the lower id waits and
                // the higher one walks on.
                if (squared < Negligible && agent.id < slot)
                    return false;
                if (squared <= Negligible)
                    continue;

                // The push grows with the square of the overlap: with touching at 1, a distance of
                // 0.8 gives 0.04 and one of 0.5 gives 0.25.
                var distance = MathF.Sqrt(squared);
                push += offset / distance * (touching - distance) * (1 - MathF.Min(distance / touching, 1));
                hasContact = true;
            }
        }

        return true;
    }

    private Vector2 Sidestep(in AgentData agent, Vector2 desired, Vector2 push)
    {
        if (push.Squared() <= Negligible)
            return desired;

        // The perpendicular of (0, 1) is (-1, 0); the sign of sideMult picks the side.
        var aside = settings.sideFactor * agent.sideMult * new Vector2(-desired.Y, desired.X);
        var sum = desired + push.Unit() * settings.separationFactor + aside;
        var length = MathF.Sqrt(sum.Squared());
        return length > 0 ? sum / length : desired;
    }

    /// <summary>
    /// Runs only on frames with contact. The eleventh slow one in a row, below a quarter of full
    /// speed, makes the agent try the other side and starts the count again.
    /// </summary>
    private void WatchForJam(ref AgentData agent)
    {
        var crawl = agent.maxSpeed * StuckSpeedShare * _deltaTime;
        var isStuck = (agent.position - agent.prevPosition).Squared() < crawl * crawl;
        agent.stuckFrames = isStuck ? agent.stuckFrames + 1 : 0;
        if (agent.stuckFrames > StuckFrameLimit)
            (agent.sideMult, agent.stuckFrames) = (-agent.sideMult, 0);
    }

    private void Advance(ref AgentData agent)
    {
        // The position changes only if the next cell is walkable and no seed. Before a seed cell
        // the agent stays where it is and attacks that cell.
        var next = agent.position + agent.velocity * _deltaTime;
        var cell = grid.CellOf(next);
        if (!IsWalkable(cell))
            agent.velocity = Vector2.Zero;
        else if (_costs[cell] == CellCost.Seed)
            Stop(ref agent, AgentState.attackEnv, cell);
        else
            agent.position = next;
    }
}
