namespace Emberdelve.FlowFieldSystem.Agents;

/// <summary>Hands its node to the flow field, which moves and turns it for as long as it is enabled.</summary>
public sealed class FlowFieldAgent : Component
{
    public const int NoSlot = -1;

    public bool isEnemy;
    public AgentData data;

    /// <summary>The agent's slot in its team, or <see cref="NoSlot"/>.</summary>
    public int index = NoSlot;

    private AgentState prevState;
    private int prevAttackID;

    static FlowFieldAgent() => ProcessState.OnReset(() => GroundY = 0);

    /// <summary>Raised with the state and the attack id when either has changed.</summary>
    public event Action<AgentState, int>? OnStateChanged;

    /// <summary>The height at which all agents walk.</summary>
    public static float GroundY { get; set; }

    /// <summary>A record that starts afresh from where the node stands, keeping only what was configured.</summary>
    public AgentData CreateData()
    {
        var position = Node.Position;
        data.id = (ushort)index;
        data.position = data.prevPosition = new Vector2(position.X, position.Z);
        data.rotation = Node.Rotation;
        data.velocity = Vector2.Zero;
        data.state = prevState = AgentState.moving;
        data.attackID = prevAttackID = AgentData.NoAttack;
        data.stuckFrames = 0;
        data.sideMult = Rng.Rules.Value() > 0.5f ? 1 : -1;
        return data;
    }

    public void ApplyData(in AgentData record)
    {
        Node.Position = new Vector3(record.position.X, GroundY, record.position.Y);
        Node.Rotation = record.rotation;
        if (record.state == prevState && record.attackID == prevAttackID)
            return;

        (prevState, prevAttackID) = (record.state, record.attackID);
        OnStateChanged?.Invoke(prevState, prevAttackID);
    }

    public void ForceMoveState(AgentState state) => FlowFieldController.ForceAgentState(this, state, isEnemy);

    protected override void OnEnabled() => FlowFieldController.Register(this, isEnemy);

    protected override void OnDisabled() => FlowFieldController.Unregister(this, isEnemy);
}
