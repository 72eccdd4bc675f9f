namespace Emberdelve.Map.Blocks;

/// <summary>Soft ground: the one kind of block that a tap breaks, and that gives experience.</summary>
public sealed class DirtBlock : MinableBlock
{
    public override BlockType BlockType => BlockType.Dirt;

    public static DirtBlock Build() => Assemble(new DirtBlock(), "block-dirt", "edge-dirt");
}
