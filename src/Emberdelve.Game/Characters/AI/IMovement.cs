namespace Emberdelve.Characters.AI;

/// <summary>Carries out the moves that a task decides on.</summary>
public interface IMovement
{
    bool IsMoving { get; }
    Vector3 Destination { get; }

    void MoveTo(Vector3 position);
    void Stop();
}
