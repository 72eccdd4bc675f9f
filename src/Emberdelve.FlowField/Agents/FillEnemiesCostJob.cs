using Emberdelve.Engine.Jobs;
using Emberdelve.FlowFieldSystem.Fields;

namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>Makes the cells that a team stands in the seeds of its opponents' enemy field.</summary>
internal sealed class FillEnemiesCostJob(FlowFieldMovementSystem team, GridLayout grid) : IParallelJob
{
    public ushort[] costField = [];

    public int NanosecondsPerItem => 4;

    public void Execute(int start, int end)
    {
        foreach (ref readonly var agent in team.Agents[start..end])
        {
            if (agent.state != AgentState.disabled && grid.CellOf(agent.position) is var cell and not GridLayout.NoCell)
                costField[cell] = CellCost.Seed;
        }
    }
}
