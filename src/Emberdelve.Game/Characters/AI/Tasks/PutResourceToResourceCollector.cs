using Emberdelve.Map.Collecting;

namespace Emberdelve.Characters.AI.Tasks;

/// <summary>Banks the carried item once the ghost has reached the collector.</summary>
public sealed class PutResourceToResourceCollector(GhostCollector ghost, int priority = 16) : AITask
{
    public override int Priority =>
        ghost.CurrentItem is not null && ghost.CanInteract(ResourceCollector.AnyInstance.Node.Position)
            ? priority
            : Never;

    public override void Begin() => ResourceCollector.AnyInstance.AddResource(ghost.Release());
}
