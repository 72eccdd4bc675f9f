namespace Emberdelve.Map.Blocks;

/// <summary>Hard rock that only pickaxes, drills and bombs get through.</summary>
public sealed class StoneBlock : MinableBlock
{
    public override BlockType BlockType => BlockType.Stone;

    public static StoneBlock Build() => Assemble(new StoneBlock(), "block-stone", "edge-stone");
}
