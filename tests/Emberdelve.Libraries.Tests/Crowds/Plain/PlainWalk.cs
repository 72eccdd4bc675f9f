/*
 * Moves one agent by a frame and returns the changed record. Move first looks for a block within
 * digging reach, then lets Avoid bend the desired direction, and only then changes velocity,
 * position and rotation. Costs and masks come from the team's own target field, and neighbours
 * from its hash and its records from before the frame. So Hash must have run, and the agent must
 * stand on the grid.
 */
using Emberdelve.FlowFieldSystem.Agents;

namespace Emberdelve.Libraries.Tests.Crowds.Plain;

/// <summary>One agent's step along a desired direction, rule by rule, at the default settings.</summary>
public sealed class PlainWalk(PlainGrid grid, PlainTeam team, float deltaTime)
{
    private readonly ushort[] _costs = team.Target.Costs;

    /// <summary>
    /// No turn faces +Z, and the direction (1, 0) gives a quarter turn.
    /// </summary>
    public static Quaternion Yaw(Vector2 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Y));

    public AgentData Move(AgentData agent, Vector2 desired)
    {
        if (CellToDig(agent, desired) is { } block)
            return agent with { velocity = Vector2.Zero, state = AgentState.attackEnv, attackID = block };
        if (Avoid(agent, desired) is not var (steering, hasContact))
            return agent with { velocity = Vector2.Zero };

        if (hasContact)
        {
            // Less than a quarter of top speed since prevPosition counts as stuck. The eleventh
            // such frame, with no faster contact between, flips the side the agent dodges to. The
            // test needs the old prevPosition, which is therefore updated after it.
            var crawl = agent.maxSpeed * 0.25f * deltaTime;
            if ((agent.position - agent.prevPosition).LengthSquared() >= crawl * crawl)
                agent.stuckFrames = 0;
            else if (++agent.stuckFrames > 10)
                (agent.sideMult, agent.stuckFrames) = (-agent.sideMult, 0);
        }

        agent.prevPosition = agent.position;
        if (IsClosed(Ahead(agent, steering)) && IsClosed(Ahead(agent, desired)))
            return agent with { velocity = Vector2.Zero };

        var isOpen = (team.Target.Masks[grid.CellOf(agent.position)] & 16) != 0;
        // The power makes the result independent of frame length: 0.85 of the gap to the wanted
        // velocity is left after 1/60 s, and 0.85 * 0.85 = 0.7225 after 1/30 s.
        var inertia = MathF.Pow(isOpen && !hasContact ? 0.85f : 0.95f, deltaTime * 60);
        agent.velocity += (steering * agent.maxSpeed - agent.velocity) * (1 - inertia);

        var next = agent.position + agent.velocity * deltaTime;
        if (IsClosed(next))
            agent.velocity = Vector2.Zero;
        else if (_costs[grid.CellOf(next)] == 0)
            (agent.velocity, agent.state, agent.attackID) = (Vector2.Zero, AgentState.attackEnv, grid.CellOf(next));
        else
            agent.position = next;

        return agent with
        {
            rotation = Turn(agent.rotation, Yaw(desired)),
        };
    }

    private Vector2 Ahead(AgentData agent, Vector2 direction) =>
        agent.position + direction * agent.maxSpeed * deltaTime;

    private bool IsClosed(Vector2 position) =>
        grid.CellOf(position) is var cell && (cell < 0 || _costs[cell] == PlainField.Closed);

    private Quaternion Turn(Quaternion current, Quaternion target)
    {
        var step = deltaTime * MathF.PI;
        if (step <= 0)
            return current;

        var dot = MathF.Abs(Quaternion.Dot(current, target));
        // The dot is the cosine of half the angle left, and the limit is half a turn a second. In
        // 0.1 s that is 18 degrees, so with 90 left the share is 18 / 90 = 0.2, while 18 or less
        // goes straight to the target.
        return MathF.Cos(step / 2) <= dot ? target : Quaternion.Slerp(current, target, step / (2 * MathF.Acos(dot)));
    }

    private int? CellToDig(AgentData agent, Vector2 desired)
    {
        var reach = agent.miningRadius * 0.9f;
        var halfCell = grid.CellSize / 2;
        var last = grid.CellOf(agent.position);
        // Samples lie half a cell apart: with cells of 1 and a miningRadius of 2, reach is 1.8 and
        // five samples go out to 2.5. The first goal cell entered ends the search, even if its
        // centre is out of reach.
        for (var i = 1; reach > 0.01f && i <= MathF.Ceiling(reach / halfCell) + 1; i++)
        {
            var cell = grid.CellOf(agent.position + desired * halfCell * i);
            if (cell < 0)
                break;
            if (cell != last && _costs[cell] == 0)
                return (grid.CenterOf(cell) - agent.position).LengthSquared() <= reach * reach ? cell : null;
            last = cell;
        }

        return null;
    }

    private (Vector2 Steering, bool HasContact)? Avoid(AgentData agent, Vector2 desired)
    {
        var predicted = Ahead(agent, desired);
        var (push, hasContact) = (Vector2.Zero, false);
        for (var z = RowOf(predicted.Y - agent.radius); z <= RowOf(predicted.Y + agent.radius); z++)
        for (var x = ColumnOf(predicted.X - agent.radius); x <= ColumnOf(predicted.X + agent.radius); x++)
        {
            if (_costs[grid.CellAt(x, z)] == PlainField.Closed)
            {
                push += new Vector2(grid.Column(predicted.X) - x, grid.Row(predicted.Y) - z) * 0.5f;
                continue;
            }

            if (!team.ByCell.TryGetValue(grid.CellAt(x, z), out var slots))
                continue;

            foreach (var slot in slots)
            {
                var other = team.Agents[slot];
                var offset = agent.position - other.position;
                var (squared, touching) = (offset.LengthSquared(), agent.radius + other.radius);
                // Of two agents on one spot, the one with the lower id waits so that the other can
                // leave.
                if (squared < 0.001f && agent.id < other.id)
                    return null;
                if (slot == agent.id || squared <= 0.001f || squared >= touching * touching)
                    continue;

                var length = offset.Length();
                // The push fades to 0 as the two just touch: with touching 1 and length 0.5 it is
                // 0.5 * 0.5 = 0.25.
                push += offset / length * (touching - length) * (1 - MathF.Min(length / touching, 1));
                hasContact = true;
            }
        }

        // Walls alone do not change the direction, as their push counts only alongside contact
        // with a teammate.
        if (!hasContact || push.LengthSquared() <= 0.001f)
            return (desired, hasContact);

        var aside = agent.sideMult * new Vector2(-desired.Y, desired.X);
        return (Vector2.Normalize(desired + Vector2.Normalize(push) * 1.5f + aside), true);
    }

    private int ColumnOf(float x) => Math.Clamp(grid.Column(x), 0, grid.Width - 1);

    private int RowOf(float z) => Math.Clamp(grid.Row(z), 0, grid.Height - 1);
}
