namespace Emberdelve.Map.Navigation;

/// <summary>Why a cell is closed to walking. Only a block can be dug away.</summary>
public enum WallReason
{
    none,
    outside,
    boundary,
    mine,
    block,
}
