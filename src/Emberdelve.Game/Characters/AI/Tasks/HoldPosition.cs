namespace Emberdelve.Characters.AI.Tasks;

/// <summary>Returns to where the unit started when there is nothing else to do.</summary>
public sealed class HoldPosition(AgentAIMovement movement) : AITask
{
    private Vector3 _position;

    public override int Priority => Leisure;

    public override void Initialize() => _position = movement.Node.Position;

    public override void Begin() => movement.MoveTo(_position);

    public override void End() => movement.Stop();
}
