namespace Emberdelve.Map.Blocks;

/// <summary>The kinds of diggable block.</summary>
[Flags]
public enum BlockType
{
    Dirt = 1,
    Stone = 2,
    Gold = 4,
    Diamond = 8,
    FrozenGnome = 16,
}

/// <summary>What sets some kinds of block apart.</summary>
public static class BlockTypeExtensions
{
    private const BlockType ValuableBlocks = BlockType.Gold | BlockType.Diamond | BlockType.FrozenGnome;

    /// <summary>Whether a dwarf goes out of its way for it.</summary>
    public static bool IsValuable(this BlockType type) => (type & ValuableBlocks) != 0;
}
