namespace Emberdelve.Map.Collecting;

/// <summary>Turns a model the way that it is being carried, and toward the viewer when it is still.</summary>
public sealed class FaceTravel : Component
{
    /// <summary>How quickly it comes round, per second.</summary>
    private const float Agility = 9;

    private Vector3 _previousPosition;

    protected override void OnEnabled() => _previousPosition = Node.Position;

    protected override void OnLateUpdate()
    {
        var travel = (Node.Position - _previousPosition).Normalized();
        _previousPosition = Node.Position;
        var facing = Rotations.Look(travel == Vector3.Zero ? -Vector3.UnitZ : travel);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, facing, 1 - MathF.Exp(-Agility * Time.DeltaTime));
    }
}
