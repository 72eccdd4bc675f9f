using Emberdelve.Engine.Physics;

namespace Emberdelve.Map.Scenery;

/// <summary>Keeps a blob of shadow on the ground under its node, shrinking to nothing one unit above it.</summary>
public sealed class DropShawdow(Node shadow) : Component
{
    private Vector3 _startScale;

    /// <summary>Lifts the shadow clear of the surface.</summary>
    public Vector3 Offset { get; init; } = new(0, 0.01f, 0);

    protected override void OnStart() => _startScale = shadow.LocalScale;

    protected override void OnPhysicsStep()
    {
        if (!PhysicsWorld.Raycast(new Ray(Node.Position, -Vector3.UnitY), out var hit))
            return;

        shadow.Position = hit.Point + Offset;
        shadow.LocalScale = _startScale * Scalars.Clamp01(1 - hit.Distance);
    }
}
