using Emberdelve.Engine.Jobs;
using Emberdelve.FlowFieldSystem.Fields;

namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>Indexes a team for this frame's steering. One thread does it, so the order in a cell never varies.</summary>
internal sealed class BuildCellToAgentsJob(FlowFieldMovementSystem team, GridLayout grid) : IJob
{
    public int Nanoseconds => team.Count * 8;

    public void Execute()
    {
        var (roster, cellToAgents) = (team.Roster, team.CellToAgents);
        var agents = team.Agents;
        roster.Rebuild(agents);
        cellToAgents.Clear();
        for (var member = roster.Count - 1; member >= 0; member--)
        {
            var slot = roster.SlotOf(member);
            ref readonly var agent = ref agents[slot];
            var cell = grid.CellOf(agent.position);
            if (cell != GridLayout.NoCell)
                cellToAgents.Prepend(cell, slot, agent.position, agent.radius);
        }
    }
}
