namespace Emberdelve.Map.Collecting;

/// <summary>Floats a ghost's body above its root: over the blocks when out, in circles over the roof when home.</summary>
public sealed class GhostDrift : Component
{
    private const float FlightHeight = 0.55f;
    private const float RoofHeight = 1.3f;
    private const float CircleRadius = 0.95f;
    private const float RadiansPerSecond = 0.9f;

    /// <summary>From this far out the body flies straight over its root.</summary>
    private const float HomeReach = 2.2f;

    /// <summary>How quickly it rises, sinks and comes round, per second.</summary>
    private const float Agility = 8;

    private float _angle;
    private Vector3 _previousPosition;

    protected override void OnEnabled()
    {
        _angle = Rng.Cosmetic.Range(0, MathF.Tau);
        _previousPosition = Node.Position;
    }

    protected override void OnLateUpdate()
    {
        var share = 1 - MathF.Exp(-Agility * Time.DeltaTime);
        _angle += RadiansPerSecond * Time.DeltaTime;
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, Place(), share);

        var travel = (Node.Position - _previousPosition) with { Y = 0 };
        _previousPosition = Node.Position;
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, Rotations.Look(travel), share);
    }

    private Vector3 Place()
    {
        // A ghost's root is a child of the collector, so its local position is its way from home.
        var away = Scalars.InverseLerp(HomeReach / 2, HomeReach, Node.Parent?.LocalPosition.Length() ?? 0);
        var (sin, cos) = MathF.SinCos(_angle);
        var circling = new Vector3(cos * CircleRadius, RoofHeight, sin * CircleRadius);
        return Vector3.Lerp(circling, Vector3.UnitY * FlightHeight, away);
    }
}
