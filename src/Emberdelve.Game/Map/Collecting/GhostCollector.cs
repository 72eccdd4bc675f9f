using System.Diagnostics.CodeAnalysis;
using Emberdelve.Characters.AI;
using Emberdelve.Engine.Audio;
using Emberdelve.Engine.Tweening;
using Emberdelve.Map.Items;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Collecting;

/// <summary>A ghost's hands: it takes up one item at a time and lets go of it. Its tasks decide when.</summary>
/// <param name="orePlaceholder">Where a carried item hangs.</param>
/// <param name="movement">Flies it about.</param>
/// <param name="sounds">What is heard when each resource is delivered.</param>
public sealed partial class GhostCollector(
    Node orePlaceholder,
    FlyMovement movement,
    IReadOnlyDictionary<ResourceType, SoundSource> sounds
) : Component, IResourceGrabber
{
    private const float LiftSeconds = 0.2f;

    private Stats stats = new();
    private Tween? _lift;

    public ItemObject? CurrentItem { get; private set; }

    public void SetData(Stats data)
    {
        stats = data;
        movement.Speed = data.movementSpeed;
    }

    public bool CanInteract(Vector3 position) => Vector3.Distance(Node.Position, position) < stats.collectingRadius;

    public bool CanGrab(ItemObject item) => CanInteract(item.Node.Position with { Y = Node.Position.Y });

    [SuppressMessage("Usage", "CA2208", Justification = "The parameter name doubles as the message.")]
    public void Grab(ItemObject? itemObject)
    {
        if (itemObject is null)
            throw new ArgumentNullException("itemObject is null");
        if (!CanGrab(itemObject))
            throw new ArgumentException("itemObject is out of grab range");

        itemObject.Grab();
        CurrentItem = itemObject;
        var item = itemObject.Node;
        item.SetParent(orePlaceholder, keepWorldTransform: true);

        // The ghost flies off meanwhile, so the lift is measured from its hands and not from the map.
        var start = item.LocalPosition;
        _lift = Tween.Between(item, 1, 0, LiftSeconds, left => item.LocalPosition = start * left);
    }

    public ItemObject Release()
    {
        var item = CurrentItem ?? throw new InvalidOperationException("The ghost carries nothing.");
        _lift?.Kill();
        item.Node.SetParent(SceneDirector.Current.Root, keepWorldTransform: true);
        item.Drop(orePlaceholder.Position);
        CurrentItem = null;
        sounds.GetValueOrDefault(item.ResourceType)?.Play();
        return item;
    }

    /// <summary>How near a ghost must come to an item or to the collector, and how fast it flies.</summary>
    public sealed class Stats
    {
        public float collectingRadius = 0.1f;
        public float movementSpeed = 5;
    }
}
