using Emberdelve.Core;

namespace Emberdelve.Characters.AI;

/// <summary>Flies its node straight to a point, over everything, at the height at which it was created.</summary>
public sealed class FlyMovement : GameBehaviour, IMovement
{
    private const float ArrivalDistance = 0.01f;

    private float _flyY;
    private Routine? _moveRoutine;

    /// <summary>Units per second of game time.</summary>
    public float Speed { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>True from the first flight on, also after it has ended.</summary>
    public bool IsMoving => _moveRoutine is not null;

    public void MoveTo(Vector3 position)
    {
        if (!IsInstance)
            return;

        Destination = position;
        Stop();
        _moveRoutine = StartRoutine(Fly());
    }

    public void Stop() => _moveRoutine?.Stop();

    protected override void OnCreated()
    {
        base.OnCreated();
        _flyY = Node.Position.Y;
    }

    private IEnumerator<Wait> Fly()
    {
        while (Vector3.Distance(Node.Position, Destination) > ArrivalDistance)
        {
            Node.Position = Node.Position.MoveTowards(Destination, Speed * Time.DeltaTime) with { Y = _flyY };
            yield return Wait.Frame;
        }

        Node.Position = Destination;
    }
}
