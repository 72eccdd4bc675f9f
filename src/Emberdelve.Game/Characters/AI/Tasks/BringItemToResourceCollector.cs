/*
 * Active while the grabber holds an item; the collector's position is read once, at Begin, and not
 * followed afterwards.
 */
using Emberdelve.Map.Collecting;

namespace Emberdelve.Characters.AI.Tasks;

/// <summary>Carries a grabbed item to the level's collector.</summary>
public sealed class BringItemToResourceCollector(IResourceGrabber grabber, IMovement movement, int priority = 15)
    : AITask
{
    public override int Priority => grabber.CurrentItem is null ? Never : priority;

    public override void Begin() => movement.MoveTo(ResourceCollector.AnyInstance.Node.Position);
}
