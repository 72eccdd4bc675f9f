namespace Emberdelve.Engine.Physics;

/// <summary>Gives its node a shape that queries find and triggers meet. Shapes never tilt or turn.</summary>
public abstract class Collider : Component
{
    /// <summary>Raised on a trigger when it begins to touch a solid collider, however fast either moved.</summary>
    public event Action<Collider>? Entered;

    /// <summary>A trigger reports contacts; rays and other triggers pass through it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers whose solid colliders this trigger reports.</summary>
    public LayerMask Meets { get; init; } = LayerMask.All;

    /// <summary>The middle of the shape in its node's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>The box around the shape in world space, also while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            var volume = Measure();
            return new Bounds(volume.Center, volume.Extents * 2);
        }
    }

    /// <summary>The shape as the grid last saw it.</summary>
    internal Volume Volume { get; set; }

    /// <summary>Where the shape was at the last physics step; none until it has seen one.</summary>
    internal Vector3? SweepStart { get; set; }

    /// <summary>Rises with every enabling, and orders colliders that are equally near; 0 while off.</summary>
    internal long Serial { get; set; }

    internal TriggerZone Zone => field ??= new TriggerZone(this);

    internal bool IsStale { get; set; }
    internal bool IsSweeping { get; set; }

    internal int Cell { get; set; }
    internal Collider? NextInCell { get; set; }
    internal Collider? PreviousInCell { get; set; }

    internal Vector3 Travel => Volume.Center - (SweepStart ?? Volume.Center);

    /// <summary>Declares the move since the last step a jump, which touches nothing on its way.</summary>
    public void ForgetPath() => SweepStart = null;

    internal Volume Measure() => Shape(Node.ToWorld(Center), Vector3.Abs(Node.Scale));

    internal void RaiseEntered(Collider other) => Entered?.Invoke(other);

    private protected abstract Volume Shape(Vector3 center, Vector3 scale);

    private protected void Invalidate() => PhysicsWorld.Invalidate(this);

    protected override void OnEnabled()
    {
        Node.Moved += Invalidate;
        PhysicsWorld.Add(this);
    }

    protected override void OnDisabled()
    {
        Node.Moved -= Invalidate;
        PhysicsWorld.Remove(this);
    }
}
