using Emberdelve.Core;
using Emberdelve.Engine.Physics;
using Emberdelve.Map.Targets;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Items;

/// <summary>A resource lying on the map until a ghost carries it to the collector.</summary>
public sealed partial class ItemObject(ResourceType resourceType, float value, FallingBody body)
    : GameBehaviour<ItemObject>
{
    private const float StillSquaredDistance = 1e-10f;
    private const float HopSpeed = 6;
    private const float HopDrift = 1.4f;

    private Vector3 _previousPosition;

    public event Action<ItemObject>? onDestroyed;
    public event Action<ItemObject>? onGrabbed;
    public event Action<ItemObject>? onDropped;

    public ResourceType ResourceType => resourceType;
    public float Value => value;
    public bool IsCurrency => resourceType is ResourceType.Diamond or ResourceType.Gold;

    public Target Target => field ??= new Target(this, Node, capacity: 1);
    public bool Grabbed { get; private set; }

    /// <summary>Whether it moved during the last frame.</summary>
    public bool Moved { get; private set; }

    public void Grab()
    {
        Grabbed = body.IsKinematic = true;
        onGrabbed?.Invoke(this);
    }

    public void Drop(Vector3 position)
    {
        Grabbed = body.IsKinematic = false;
        Node.Position = position;
        onDropped?.Invoke(this);
    }

    public void Destroy()
    {
        onDestroyed?.Invoke(this);
        Target.Clear();
        Node.Destroy();
    }

    /// <summary>Tosses it up and a little aside, so that a drop is seen and a pile spreads.</summary>
    public void Hop() =>
        body.Velocity = new Vector3(
            Rng.Rules.Range(-HopDrift, HopDrift),
            HopSpeed,
            Rng.Rules.Range(-HopDrift, HopDrift)
        );

    public void FlyMeToTheMoon() => body.Velocity = new Vector3(4.5f, 9, 4.5f);

    protected override void OnUpdate()
    {
        Moved = Vector3.DistanceSquared(Node.Position, _previousPosition) >= StillSquaredDistance;
        _previousPosition = Node.Position;
    }
}
