/*
 * Keeps two arrays of records: steering reads Agents and writes Next, and Swap exchanges them once
 * both teams are done. Hash must run before steering, because PlainWalk finds neighbours through
 * ByCell.
 */
using Emberdelve.FlowFieldSystem.Agents;

namespace Emberdelve.Libraries.Tests.Crowds.Plain;

/// <summary>One side of the plain crowd: its records, its own two fields, and who stands in which cell.</summary>
public sealed class PlainTeam(PlainGrid grid, AgentData[] agents)
{
    public AgentData[] Agents { get; private set; } = agents;
    public AgentData[] Next { get; private set; } = new AgentData[agents.Length];
    public PlainField Target { get; } = new(grid.Width, grid.Height);
    public PlainField Enemy { get; } = new(grid.Width, grid.Height);
    public Dictionary<int, List<int>> ByCell { get; } = [];

    /// <summary>
    /// Evaluated anew at each use, and may repeat a cell or hold -1 for an agent off the grid.
    /// </summary>
    public IEnumerable<int> Cells => Agents.Where(IsInPlay).Select(agent => grid.CellOf(agent.position));

    public void Hash()
    {
        foreach (var slots in ByCell.Values)
            slots.Clear();

        foreach (var agent in Agents.Where(IsInPlay))
        {
            var cell = grid.CellOf(agent.position);
            if (!ByCell.TryGetValue(cell, out var slots))
                ByCell[cell] = slots = [];
            // PlainWalk uses these ids as indices into Agents, so an agent's id must equal its
            // slot.
            slots.Add(agent.id);
        }
    }

    public void Swap() => (Agents, Next) = (Next, Agents);

    private static bool IsInPlay(AgentData agent) => agent.state != AgentState.disabled;
}
