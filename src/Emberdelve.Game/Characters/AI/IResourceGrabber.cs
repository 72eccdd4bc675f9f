using Emberdelve.Map.Items;

namespace Emberdelve.Characters.AI;

/// <summary>A carrier, which holds one dropped item at a time.</summary>
public interface IResourceGrabber
{
    ItemObject? CurrentItem { get; }

    bool CanGrab(ItemObject item);
    void Grab(ItemObject? item);
    ItemObject Release();
}
