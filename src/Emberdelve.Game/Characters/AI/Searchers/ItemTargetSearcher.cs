using Emberdelve.Map.Items;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.AI.Searchers;

/// <summary>Finds a ghost the oldest dropped item that no other ghost is going for.</summary>
public sealed class ItemTargetSearcher(float targetUpdateRate = 0.2f) : TargetSearcher(targetUpdateRate)
{
    protected override object Seeker => this;

    public override void UpdateTarget()
    {
        if (CurrentTarget.IsValid())
            return;

        foreach (var item in ItemObject.EnabledInstances)
        {
            if (item.Target.AtMaxCapacity)
                continue;

            SwitchTo(item.Target);
            return;
        }

        CurrentTarget = null;
    }
}
