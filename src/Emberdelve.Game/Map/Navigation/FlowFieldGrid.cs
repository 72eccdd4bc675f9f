using Emberdelve.FlowFieldSystem.Fields;

namespace Emberdelve.Map.Navigation;

/// <summary>A level's navigation grid. It is centred on the world's origin, wherever the map lies.</summary>
public readonly struct FlowFieldGrid(int width, int height, float cellSize)
{
    private const float SmallestCell = 0.01f;
    private const int SpareCells = 3;

    private readonly GridLayout _layout = new(
        Math.Max(width, 1),
        Math.Max(height, 1),
        MathF.Max(cellSize, SmallestCell)
    );

    public int Width => _layout.Width;
    public int Height => _layout.Height;
    public float CellSize => _layout.CellSize;
    public float OriginX => _layout.Origin.X;
    public float OriginZ => _layout.Origin.Y;
    public int CellCount => _layout.CellCount;
    public bool IsValid => Width > 1 && Height > 1;

    /// <summary>A grid over the bounds with a cell's centre on <paramref name="sample"/>, or as near as can be.</summary>
    public static FlowFieldGrid Cover(Bounds bounds, float cellSize, Vector3 sample, int maxSide)
    {
        cellSize = MathF.Max(cellSize, SmallestCell);
        return new FlowFieldGrid(
            SideFor(bounds.Min.X, bounds.Max.X, cellSize, sample.X, maxSide),
            SideFor(bounds.Min.Z, bounds.Max.Z, cellSize, sample.Z, maxSide),
            cellSize
        );
    }

    /// <summary>An odd side puts the centres on multiples of the cell size, and an even one halfway between.</summary>
    public static int SideFor(float min, float max, float cellSize, float sample, int maxSide)
    {
        var side = (int)MathF.Ceiling(MathF.Max(MathF.Abs(min), MathF.Abs(max)) * 2 / cellSize) + SpareCells;
        if (AlignmentError(side + 1, cellSize, sample) < AlignmentError(side, cellSize, sample))
            side++;
        return Math.Clamp(side, SpareCells, maxSide);
    }

    /// <summary>How far a sample is from the nearest centre, in cells.</summary>
    public static float AlignmentError(int side, float cellSize, float sample)
    {
        var cells = (cellSize * 0.5f * (side - 1) + sample) / cellSize;
        return MathF.Abs(cells - MathF.Round(cells));
    }

    /// <returns>−1 outside the grid.</returns>
    public int CellOf(Vector3 position) => _layout.CellOf(position);

    /// <returns>−1 outside the grid.</returns>
    public int CellAt(int column, int row) => _layout.CellAt(column, row);

    public Vector3 CenterOf(int cell) =>
        Contains(cell) && _layout.CenterOf(cell) is var center ? new Vector3(center.X, 0, center.Y) : Vector3.Zero;

    public bool Contains(int cell) => cell >= 0 && cell < CellCount;
}
