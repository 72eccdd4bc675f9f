/*
 * Repeats the frame in a fixed order: rebuild at most one field, hash both teams, steer both, then
 * swap both. The swaps wait until both teams have been steered, so each reads its opponents as
 * they stood before the frame. Blocks are closed to walkers, yet as seeds of the allies' target
 * field they become its goals.
 */
using Emberdelve.FlowFieldSystem.Agents;

namespace Emberdelve.Libraries.Tests.Crowds.Plain;

/// <summary>The controller's frame on one thread and without a single trick, for a battlefield that never changes.</summary>
public sealed class PlainCrowd(Battlefield map, AgentData[] allies, AgentData[] enemies)
{
    private readonly PlainField _valuable = new(map.Grid.Width, map.Grid.Height);
    private readonly PlainField _home = new(map.Grid.Width, map.Grid.Height);
    private readonly ushort[] _walkCosts = map.Costs(blockCost: PlainField.Closed);
    private int _frame;

    public PlainTeam Allies { get; } = new(map.Grid, allies);
    public PlainTeam Enemies { get; } = new(map.Grid, enemies);

    public void Step(float deltaTime)
    {
        RebuildOneField(_frame++);
        Allies.Hash();
        Enemies.Hash();
        new PlainSteering(map.Grid, Allies, Enemies.Agents, _valuable, _home, deltaTime).Run();
        new PlainSteering(map.Grid, Enemies, Allies.Agents, _valuable, _home, deltaTime).Run();
        Allies.Swap();
        Enemies.Swap();
    }

    private void RebuildOneField(int frame)
    {
        // A round lasts six frames: the allies' enemy field has its turn on frames 1, 7 and 13,
        // the enemies' on 3, 9 and 15. The other fields are built once, and a field holds zeros
        // until its first build.
        var both = Allies.Cells.Any() && Enemies.Cells.Any();
        if (frame == 0)
            Allies.Target.Rebuild(_walkCosts, map.Blocks);
        else if (frame % 6 == 1 && both)
            Allies.Enemy.Rebuild(_walkCosts, Enemies.Cells);
        else if (frame == 2)
            Enemies.Target.Rebuild(_walkCosts, []);
        else if (frame % 6 == 3 && both)
            Enemies.Enemy.Rebuild(_walkCosts, Allies.Cells);
        else if (frame == 4)
            _valuable.Rebuild(map.Costs(Battlefield.DigCost), map.Valuables);
        else if (frame == 5)
            _home.Rebuild(_walkCosts, map.Homes);
    }
}
