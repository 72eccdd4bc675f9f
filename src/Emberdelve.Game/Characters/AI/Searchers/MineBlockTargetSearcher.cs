/*
 * Keeps a target for as long as it is valid, and otherwise chooses among the blocks with room. The
 * first pass takes the nearest visible valuable block. Failing that, the second takes the visible
 * block closest to a goal: the nearest valuable block, seen or not, or else the nearest opponent.
 * SwitchTo reserves the result, or clears the target when no block qualifies.
 */
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Targets;

namespace Emberdelve.Characters.AI.Searchers;

/// <summary>Finds a digger its next block: a valuable one in sight, else one on the way to treasure or to a fight.</summary>
public sealed class MineBlockTargetSearcher(Character self) : SightSearcher(self)
{
    private const float EyeHeight = 0.25f;

    public override void UpdateTarget()
    {
        if (CurrentTarget.IsValid())
            return;

        var here = Self.Node.Position;
        var withRoom = MinableBlock.EnabledInstances.Where(HasRoom).ToList();
        var treasure = withRoom.FindAll(block => block.BlockType.IsValuable());
        // The order by seekers only settles ties, as distance decides first: of two blocks equally
        // far away, one with 0 seekers beats one with 2.
        var choice =
            Nearest(treasure.OrderBy(block => block.Target.seekers.Count), here, mustBeVisible: true)
            ?? Nearest(
                withRoom,
                Nearest(treasure, here)?.Node.Position ?? NearestOpponentOr(here),
                mustBeVisible: true
            );
        SwitchTo(choice?.Target);
    }

    private static bool HasRoom(MinableBlock block) => block.Target.IsValid() && !block.Target.AtMaxCapacity;

    private static Vector3 PositionOf(Component subject) => subject.Node.Position;

    /// <summary>
    /// Without opponents the unit's own position is the goal, which yields the nearest visible
    /// block.
    /// </summary>
    private Vector3 NearestOpponentOr(Vector3 here) =>
        Character
            .OffTeams(Team.Enemies)
            .Select(PositionOf)
            .DefaultIfEmpty(here)
            .MinBy(position => Vector3.DistanceSquared(position, here));

    /// <returns>The first of equally near blocks.</returns>
    private MinableBlock? Nearest(IEnumerable<MinableBlock> blocks, Vector3 point, bool mustBeVisible = false)
    {
        var (nearest, least) = (default(MinableBlock), float.PositiveInfinity);
        foreach (var block in blocks)
        {
            try
            {
                var distance = Vector3.DistanceSquared(PositionOf(block), point);
                // Distance is tested first, so a line of sight is only traced for a block that
                // would take the lead.
                if (distance < least && (!mustBeVisible || CanSee(block.Node, EyeHeight)))
                    (nearest, least) = (block, distance);
            }
            catch (Exception exception)
            {
                Logger.Error("Catch error on blocks refresh", exception, this);
            }
        }
        return nearest;
    }
}
