using Emberdelve.Engine.Content;
using Emberdelve.Map.Items;

namespace Emberdelve.Map.Blocks;

public abstract partial class MinableBlock
{
    /// <summary>How tough one kind of block is, and what comes out of it.</summary>
    public sealed class BlockData
    {
        public required int maxHealth { get; init; }

        /// <summary>How many equal parts the health is cut into; the last threshold is the break itself.</summary>
        public int hpThresholdsCount { get; init; } = 3;

        public List<ResourceDropData> blockBreakDrop { get; init; } = [];
        public List<ResourceDropData> thresholdPassedDrop { get; init; } = [];
        public List<ResourceDropData> blockAttackDrop { get; init; } = [];

        /// <summary>Each list of rules, by the name that the file gives it.</summary>
        public IEnumerable<(string Name, List<ResourceDropData> Rules)> Drops =>
            [
                (nameof(blockBreakDrop), blockBreakDrop),
                (nameof(thresholdPassedDrop), thresholdPassedDrop),
                (nameof(blockAttackDrop), blockAttackDrop),
            ];
    }

    /// <summary>The figures of every kind of block.</summary>
    [AssetFile("map/blocks.yaml")]
    public sealed class Settings : Asset
    {
        public required BlockData dirtData { get; init; }
        public required BlockData stoneData { get; init; }
        public required BlockData goldData { get; init; }
        public required BlockData diamondData { get; init; }
        public required BlockData frozenGnomeBlock { get; init; }

        /// <returns>Null for anything but a single kind.</returns>
        public BlockData? GetData(BlockType kind) =>
            kind switch
            {
                BlockType.Dirt => dirtData,
                BlockType.Stone => stoneData,
                BlockType.Gold => goldData,
                BlockType.Diamond => diamondData,
                BlockType.FrozenGnome => frozenGnomeBlock,
                _ => null,
            };

        protected override void OnLoaded()
        {
            foreach (var kind in Enum.GetValues<BlockType>())
                Require(
                    GetData(kind) is { maxHealth: > 0, hpThresholdsCount: > 0 },
                    $"a {kind} block needs health and a threshold"
                );

            (string, BlockData)[] blocks =
            [
                (nameof(dirtData), dirtData),
                (nameof(stoneData), stoneData),
                (nameof(goldData), goldData),
                (nameof(diamondData), diamondData),
                (nameof(frozenGnomeBlock), frozenGnomeBlock),
            ];
            foreach (var (block, data) in blocks)
            foreach (var (drops, rules) in data.Drops)
            foreach (var (index, rule) in rules.Index())
                if (rule.Problem is { } problem)
                    throw Error(problem, LineOf(block, drops, index, "dropChance"));
        }
    }
}
