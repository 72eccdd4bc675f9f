using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Items;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Map;

/// <summary>A small map for the tests of blocks and loot, and ways to reach into it.</summary>
internal static class Mine
{
    /// <summary>Row 4 is the blocks under test; the row beyond buries them from the far side.</summary>
    public static TestGame Boot() =>
        TestGame
            .Boot()
            .PlayMap(
                """
                ##########
                #dddddddd#
                #dddssGDd#
                #ddd.....#
                #...MM...#
                #...MM...#
                ##########
                """
            );

    public static MinableBlock BlockAt(int x, int z) =>
        MinableBlock.EnabledInstances.Single(block => block.Node.Position == new Vector3(x + 0.5f, 0, z + 0.5f));

    public static void DropItems(ResourceType type, int count, Vector3 position) =>
        OreSpawner.RequestItems(Assets.Get<OreRegistry>().Convert([.. Enumerable.Repeat(type, count)]), position, null);
}
