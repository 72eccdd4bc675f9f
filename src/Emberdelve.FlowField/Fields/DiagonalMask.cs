namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>The bits that say which diagonal steps out of a cell cut no corner.</summary>
public static class DiagonalMask
{
    public const byte UpLeft = 1;
    public const byte UpRight = 2;
    public const byte DownLeft = 4;
    public const byte DownRight = 8;

    /// <summary>All eight neighbours are open ground.</summary>
    public const byte OpenCell = 16;
}
