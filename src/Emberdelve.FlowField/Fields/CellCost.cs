namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>The costs of entering a cell that have a meaning of their own; all between are merely dearer.</summary>
public static class CellCost
{
    public const ushort Seed = 0;
    public const ushort Open = 1;
    public const ushort Closed = ushort.MaxValue;
}
