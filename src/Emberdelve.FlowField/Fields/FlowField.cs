using Emberdelve.Engine.Jobs;

namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>For every cell of the grid, how far the nearest seed is and which way leads there.</summary>
public sealed class FlowField : IDisposable
{
    /// <summary>The integration value of a cell that no seed reaches.</summary>
    public const int Unreached = 0x7F7F7F7F;

    private const int RowsPerBatch = 32;

    /// <summary>The environment's costs as of the last rebuild, with the seeds set to 0.</summary>
    public readonly ushort[] costField;

    /// <summary>The path cost from the nearest seed: 10 for a straight step over open ground.</summary>
    public readonly int[] integrationField;

    /// <summary>The unit direction (x, z) toward the nearest seed, or zero where there is none.</summary>
    public readonly Vector2[] flowField;

    public readonly byte[] diagonalMask;

    /// <summary>The environment or the seeds have changed since the last rebuild began.</summary>
    public bool isDirty = true;

    private readonly ushort[] environmentCostField;
    private readonly GridLayout _grid;
    private readonly PrepareDiagonalMaskJob _maskJob;
    private readonly IntegrationJob _integrationJob;
    private readonly FlowFieldJob _directionJob;
    private bool disposed;

    public FlowField(ushort[] environmentCostField, (int X, int Y) gridSize, float cellSize, ushort maxCellCost = 10)
    {
        _grid = new GridLayout(gridSize.X, gridSize.Y, cellSize);
        var cellCount = _grid.CellCount;
        if (environmentCostField.Length != cellCount)
        {
            throw new ArgumentException(
                $"environmentCostField length ({environmentCostField.Length}) must match gridSize.x * gridSize.y ({cellCount})"
            );
        }

        this.environmentCostField = environmentCostField;
        MaxCellCost = Math.Max(maxCellCost, CellCost.Open);
        costField = new ushort[cellCount];
        integrationField = new int[cellCount];
        flowField = new Vector2[cellCount];
        diagonalMask = new byte[cellCount];

        var scratch = new BorderedGrid(gridSize.X, gridSize.Y);
        _maskJob = new PrepareDiagonalMaskJob(costField, diagonalMask, scratch);
        _integrationJob = new IntegrationJob(scratch, MaxCellCost);
        _directionJob = new FlowFieldJob(scratch, integrationField, flowField);
    }

    public (int X, int Y) GridSize => (_grid.Width, _grid.Height);

    public float CellSize => _grid.CellSize;

    /// <summary>The highest passable cost that the queue of the integration is sized for.</summary>
    public ushort MaxCellCost { get; }

    public static int FlattenIndex(int x, int y, int width) => x + y * width;

    public int FlattenIndex((int X, int Y) cell) => FlattenIndex(cell.X, cell.Y, _grid.Width);

    /// <returns>(−1, −1) outside the grid.</returns>
    public (int X, int Y) GetGridIndex2D(Vector3 position)
    {
        var (x, y) = _grid.CoordinatesOf(new Vector2(position.X, position.Z));
        return _grid.CellAt(x, y) == GridLayout.NoCell ? (-1, -1) : (x, y);
    }

    /// <returns>A negative number outside the grid.</returns>
    public int GetGridIndex1D(Vector3 position) => FlattenIndex(GetGridIndex2D(position));

    /// <summary>The length in world units of the path from a cell to its seed.</summary>
    public float PathDistance(int cell) => CellSize * 0.1f * integrationField[cell];

    /// <summary>Begins a rebuild. The caller then writes its seeds into <see cref="costField"/> and schedules.</summary>
    public void PrepareCostField()
    {
        ThrowIfDisposed();
        environmentCostField.CopyTo(costField, 0);
    }

    public JobHandle ScheduleFlowField(JobHandle dependency = default)
    {
        ThrowIfDisposed();
        var jobs = JobScheduler.Current;
        var masked = jobs.Schedule(_maskJob, dependency);
        var integrated = jobs.Schedule(_integrationJob, masked);
        return jobs.Schedule(_directionJob, _grid.Height, RowsPerBatch, integrated);
    }

    public void Dispose() => disposed = true;

    private void ThrowIfDisposed()
    {
        if (disposed)
            throw new ObjectDisposedException(nameof(FlowField));
    }
}
