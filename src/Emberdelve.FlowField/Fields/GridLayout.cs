using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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

    /// <summary>The columns and rows that a square around a position covers, kept within the grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int MinX, int MinY, int MaxX, int MaxY) CellsUnder(Vector2 position, float halfSize)
    {
        var corners = Twice(position) + Vector128.Create(-1f, -1, 1, 1) * halfSize;
        var units = Vector128.Floor((corners - Twice(Origin)) / CellSize + Vector128.Create(0.5f));
        var last = Vector128.Create(Width, Height, Width, Height) - Vector128<int>.One;
        var lines = Vector128.Clamp(Vector128.ConvertToInt32Native(units), Vector128<int>.Zero, last);
        return (lines[0], lines[1], lines[2], lines[3]);

        static Vector128<float> Twice(Vector2 pair) => Vector128.Create(pair.X, pair.Y, pair.X, pair.Y);
    }

    public Vector2 CenterOf(int cell)
    {
        var (y, x) = Math.DivRem(cell, Width);
        return new Vector2(Origin.X + x * CellSize, Origin.Y + y * CellSize);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Nearest(float units) => float.ConvertToIntegerNative<int>(MathF.Floor(units + 0.5f));
}
