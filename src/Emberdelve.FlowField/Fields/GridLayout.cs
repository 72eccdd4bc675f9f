using System.Runtime.CompilerServices;

namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>Maps the ground plane (x, z) to the row-major cells of a grid centred on the world's origin.</summary>
public readonly struct GridLayout(int width, int height, float cellSize)
{
    public const int NoCell = -1;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public float CellSize { get; } = cellSize;

    /// <summary>The centre of the first cell.</summary>
    public Vector2 Origin { get; } = new(-0.5f * cellSize * (width - 1), -0.5f * cellSize * (height - 1));

    public int CellCount => Width * Height;

    /// <summary>A position in cells, in which the centres of cells are whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 ToGridUnits(Vector2 position) => (position - Origin) / CellSize;

    /// <summary>The column and row of a position, which may lie outside the grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int X, int Y) CoordinatesOf(Vector2 position)
    {
        var units = ToGridUnits(position);
        return (Nearest(units.X), Nearest(units.Y));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int CellOf(Vector2 position)
    {
        var (x, y) = CoordinatesOf(position);
        return CellAt(x, y);
    }

    public int CellOf(Vector3 position) => CellOf(new Vector2(position.X, position.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int CellAt(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height ? x + y * Width : NoCell;

    public Vector2 CenterOf(int cell)
    {
        var (y, x) = Math.DivRem(cell, Width);
        return new Vector2(Origin.X + x * CellSize, Origin.Y + y * CellSize);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Nearest(float units) => float.ConvertToIntegerNative<int>(MathF.Floor(units + 0.5f));
}
