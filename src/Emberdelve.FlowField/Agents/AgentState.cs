namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>What an agent is doing. The steering leaves disabled and waiting agents alone.</summary>
public enum AgentState
{
    disabled,
    moving,
    attackEnemy,
    attackEnv,
    waiting,
}
