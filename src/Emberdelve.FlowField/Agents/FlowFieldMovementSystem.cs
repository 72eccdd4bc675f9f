using Emberdelve.Engine.Jobs;
using Emberdelve.FlowFieldSystem.Fields;
using Emberdelve.FlowFieldSystem.Steering;

namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>
/// One team: its agents' slots and two copies of their records. A frame's steering reads one copy and writes the
/// other; whatever the main thread writes goes into both, so the steering can skip the slots that are not in play.
/// </summary>
public sealed class FlowFieldMovementSystem : IDisposable
{
    private const int BatchSize = 64;

    private readonly List<FlowFieldAgent> components;
    private readonly Queue<int> availableSlots;
    private readonly FlowFieldAgent?[] _owners;
    private readonly BuildCellToAgentsJob _hashJob;
    private readonly FillEnemiesCostJob _seedJob;
    private readonly MoveAgentsJob _moveJob;
    private AgentData[] agents;
    private AgentData[] agentsBuffer;

    public FlowFieldMovementSystem(FlowFieldSettings settings)
    {
        var maxAgents = settings.maxAgents;
        var grid = new GridLayout(settings.gridSize.X, settings.gridSize.Y, settings.cellSize);
        components = new List<FlowFieldAgent>(maxAgents);
        availableSlots = new Queue<int>(Enumerable.Range(0, maxAgents));
        agents = new AgentData[maxAgents];
        agentsBuffer = new AgentData[maxAgents];
        _owners = new FlowFieldAgent?[maxAgents];
        Roster = new Roster(maxAgents);
        CellToAgents = new CellHash(grid.CellCount, maxAgents);
        _hashJob = new BuildCellToAgentsJob(this, grid);
        _seedJob = new FillEnemiesCostJob(this, grid);
        _moveJob = new MoveAgentsJob(this, grid, settings);
    }

    public int Count => components.Count;

    /// <summary>The current records by slot; a free slot reads as disabled.</summary>
    public ReadOnlySpan<AgentData> Agents => agents;

    internal Span<AgentData> NextAgents => agentsBuffer;

    internal Roster Roster { get; }

    internal CellHash CellToAgents { get; }

    public void Register(FlowFieldAgent agent)
    {
        if (Owns(agent))
            return;

        if (!availableSlots.TryDequeue(out var slot))
        {
            agent.index = FlowFieldAgent.NoSlot;
            return;
        }

        components.Add(agent);
        _owners[slot] = agent;
        agent.index = slot;
        UpdateAgentData(agent);
    }

    public void Unregister(FlowFieldAgent agent)
    {
        if (!Owns(agent))
            return;

        components.Remove(agent);
        availableSlots.Enqueue(agent.index);
        _owners[agent.index] = null;
        Write(agent.index, default);
        agent.index = FlowFieldAgent.NoSlot;
    }

    public void ForceAgentState(FlowFieldAgent agent, AgentState state)
    {
        if (Owns(agent))
            Write(agent.index, agents[agent.index] with { state = state });
    }

    public void UpdateAgentData(FlowFieldAgent agent)
    {
        if (Owns(agent))
            Write(agent.index, agent.CreateData());
    }

    public void Write(int slot, AgentData record) => agents[slot] = agentsBuffer[slot] = record;

    /// <summary>Schedules the indexing that this team's steering and its opponents' both read.</summary>
    public JobHandle PrepareIndexHash(JobHandle dependency) =>
        Count == 0 && Roster.Count == 0 ? dependency : JobScheduler.Current.Schedule(_hashJob, dependency);

    public JobHandle FillEnemiesCost(FlowField enemyField)
    {
        _seedJob.costField = enemyField.costField;
        return JobScheduler.Current.Schedule(_seedJob, agents.Length, BatchSize);
    }

    public JobHandle GetMovementJob(TeamFields fields, FlowFieldMovementSystem opponents, JobHandle dependency)
    {
        _moveJob.Prepare(fields, opponents.Roster, Time.DeltaTime);
        return JobScheduler.Current.Schedule(_moveJob, Count, BatchSize, dependency);
    }

    /// <summary>Makes the steering's output current and moves the nodes. The frame's jobs must be complete.</summary>
    public void ApplyResults()
    {
        (agents, agentsBuffer) = (agentsBuffer, agents);
        foreach (var agent in components)
        {
            try
            {
                if (!agent.IsDestroyed && Owns(agent))
                    agent.ApplyData(agents[agent.index]);
            }
            catch (Exception exception)
            {
                Logger.Exception(exception, agent);
            }
        }
    }

    public void Dispose()
    {
        components.Clear();
        Array.Clear(_owners);
    }

    /// <summary>An agent left over from an earlier system still carries an index, which here is someone else's.</summary>
    private bool Owns(FlowFieldAgent agent) =>
        (uint)agent.index < (uint)_owners.Length && _owners[agent.index] == agent;
}
