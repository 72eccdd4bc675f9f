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
