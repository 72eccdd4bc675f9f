namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>Everything the steering knows of one agent. Pairs are (x, z) on the ground plane.</summary>
public struct AgentData
{
    public const int NoAttack = -1;

    /// <summary>The agent's slot in its team.</summary>
    public ushort id;

    public Vector2 position;
    public Vector2 velocity;
    public Quaternion rotation;
    public AgentState state;

    /// <summary>The slot of the opponent under attack, the cell being dug, or <see cref="NoAttack"/>.</summary>
    public int attackID;

    /// <summary>+1 or −1: the side on which the agent passes others.</summary>
    public float sideMult;

    /// <summary>Frames in a row spent pressed against others with hardly any progress.</summary>
    public int stuckFrames;

    public Vector2 prevPosition;
    public float radius;
    public float maxSpeed;

    /// <summary>The path distance within which opponents are noticed.</summary>
    public float enemyCheckRadius;

    /// <summary>The highest value of the valuable field from which a detour is worth it.</summary>
    public float valuableDigBudget;

    public float attackRadius;

    /// <summary>0 for an agent that digs only what it walks into.</summary>
    public float miningRadius;

    public BehaviourType behaviourType;
}
