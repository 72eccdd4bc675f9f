/*
 * Moves a ball by its own arithmetic, using physics queries only to find floor and obstacles. Each
 * step casts a ray for the floor, lets Slide settle the level move and Fall the vertical one, and
 * writes the node's position once. A body that rests, or finds no floor, sleeps and skips its
 * steps until Velocity or IsKinematic is set.
 */
namespace Emberdelve.Engine.Physics;

/// <summary>A small ball that falls to the floor, bounces, slides out of obstacles and then sleeps.</summary>
public sealed class FallingBody(float radius, LayerMask floors, LayerMask obstacles) : Component
{
    private const float Gravity = 22;
    private const float Bounciness = 0.35f;
    private const float SlowestBounce = 1.5f;
    private const float SlideSpeed = 3.5f;
    private const float ExitSearchStep = 0.25f;
    private const float ExitSearchRange = 2;
    private const int ExitDirections = 8;

    /// <summary>
    /// One slot is enough, since IsFree asks only whether anything overlaps, not what.
    /// </summary>
    private readonly Collider[] _obstacle = new Collider[1];
    private bool _isAsleep;

    /// <summary>A kinematic body goes where its node is put and nowhere else.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Velocity = Vector3.Zero;
        }
    }

    public Vector3 Velocity
    {
        get;
        set
        {
            field = value;
            _isAsleep = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_isAsleep || IsKinematic || Time.DeltaTime <= 0)
            return;

        var position = Node.Position;
        // The ray starts one unit above the body, so a floor it has sunk slightly into is still
        // found.
        if (!PhysicsWorld.Raycast(new Ray(position + Vector3.UnitY, -Vector3.UnitY), out var floor, layers: floors))
        {
            _isAsleep = true;
            return;
        }

        var restHeight = floor.Point.Y + radius;
        var isSliding = Slide(ref position, restHeight);
        var isResting = Fall(ref position, restHeight);
        Node.Position = position;
        // Comes last because Fall sets Velocity, whose setter wakes the body.
        _isAsleep = isResting && !isSliding;
    }

    private bool Slide(ref Vector3 position, float restHeight)
    {
        // Obstacles are tested at the resting height, so a body still in the air already steers
        // clear of them.
        var landing = position with { Y = restHeight };
        if (IsFree(landing))
        {
            var drift = Velocity with { Y = 0 } * Time.DeltaTime;
            if (IsFree(landing + drift))
                position += drift;
            return false;
        }

        if (WayOut(landing) is not { } way)
            return false;

        // The cap of 1 stops the slide at the free place instead of beyond it.
        position += way * MathF.Min(1, SlideSpeed * Time.DeltaTime / way.Length());
        return true;
    }

    private bool Fall(ref Vector3 position, float restHeight)
    {
        Velocity -= Vector3.UnitY * (Gravity * Time.DeltaTime);
        position.Y += Velocity.Y * Time.DeltaTime;
        if (position.Y > restHeight)
            return false;

        // A long frame gathers speed that the short fall to the floor never had.
        var impact = -Velocity.Y - Gravity * Time.DeltaTime;
        position.Y = restHeight;
        Velocity = impact < SlowestBounce ? Vector3.Zero : Velocity with { Y = impact } * Bounciness;
        return Velocity == Vector3.Zero;
    }

    /// <returns>The shortest level move to a free place; none when the body is buried.</returns>
    private Vector3? WayOut(Vector3 place)
    {
        // Rings grow outwards, so the first free place is the nearest of those tried.
        for (var distance = ExitSearchStep; distance <= ExitSearchRange; distance += ExitSearchStep)
        for (var i = 0; i < ExitDirections; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / ExitDirections);
            var way = new Vector3(sin, 0, -cos) * distance;
            if (IsFree(place + way))
                return way;
        }
        return null;
    }

    private bool IsFree(Vector3 place) =>
        PhysicsWorld.OverlapSphere(place, radius, _obstacle, obstacles, includeTriggers: false) == 0;
}
