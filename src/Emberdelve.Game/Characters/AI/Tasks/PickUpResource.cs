using Emberdelve.Map.Items;

namespace Emberdelve.Characters.AI.Tasks;

/// <summary>Grabs the item that a searcher has found, once it is within reach.</summary>
public sealed class PickUpResource(ITargetSearcher targetSearcher, IResourceGrabber grabber, int pickUpPriority = 10)
    : AITask
{
    public override int Priority => Item is { } item && grabber.CanGrab(item) ? pickUpPriority : Never;

    /// <summary>A banked item stays the searcher's target until the next search, right where the carrier hovers.</summary>
    private ItemObject? Item =>
        targetSearcher.CurrentTarget?.owner is ItemObject { IsDestroyed: false } item ? item : null;

    public override void Begin() => grabber.Grab(Item);
}
