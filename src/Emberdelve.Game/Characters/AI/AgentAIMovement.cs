namespace Emberdelve.Characters.AI;

/// <summary>The movement of a unit that the flow field steers: it takes no orders from tasks, and can only jump.</summary>
public sealed class AgentAIMovement : Component, IMovement
{
    /// <summary>Tells whoever steers the unit that it must start afresh from where the unit now stands.</summary>
    public event Action? Teleported;

    public bool IsMoving => false;
    public Vector3 Destination => Node.Position;

    public void MoveTo(Vector3 position) { }

    public void Stop() { }

    public void SetMovementSpeed(float speed) { }

    public void ResumeMovement() { }

    public void Teleport(Vector3 position)
    {
        Node.Position = position;
        Teleported?.Invoke();
    }
}
