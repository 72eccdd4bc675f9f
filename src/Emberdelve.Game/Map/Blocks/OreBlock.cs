/*
 * Serves two kinds with one class: the constructor's kind, gold unless told otherwise, selects the
 * settings and particles used by MinableBlock.
 */
namespace Emberdelve.Map.Blocks;

/// <summary>A vein of gold or diamonds.</summary>
public sealed class OreBlock(BlockType blockType = BlockType.Gold) : MinableBlock
{
    public override BlockType BlockType => blockType;

    public static OreBlock BuildGold() => Assemble(new OreBlock(), "block-gold", "edge-stone");

    public static OreBlock BuildDiamond() => Assemble(new OreBlock(BlockType.Diamond), "block-diamond", "edge-stone");
}
