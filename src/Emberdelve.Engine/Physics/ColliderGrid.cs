namespace Emberdelve.Engine.Physics;

/// <summary>
/// Finds the colliders near a place. Each is linked into the one cell under its centre, so a move
/// costs a few pointers; those too wide for that share a single list that every search reads.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>Cells are one unit wide and repeat after this many, so the grid has no edge.</summary>
    private const int Side = 128;
    private const int OversizedCell = Side * Side;

    /// <summary>How far a collider may reach from its centre and still be kept in a cell.</summary>
    private const float Reach = 0.75f;

    private readonly Collider?[] _cells = new Collider?[OversizedCell + 1];

    /// <summary>The corners of a box around everything that the grid has held.</summary>
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }

    public void Add(Collider collider)
    {
        var cell = collider.Cell = CellOf(collider.Volume);
        collider.PreviousInCell = null;
        collider.NextInCell = _cells[cell];
        _cells[cell]?.PreviousInCell = collider;
        _cells[cell] = collider;
        Cover(collider.Volume);
    }

    public void Remove(Collider collider)
    {
        if (collider.PreviousInCell is { } previous)
            previous.NextInCell = collider.NextInCell;
        else
            _cells[collider.Cell] = collider.NextInCell;
        collider.NextInCell?.PreviousInCell = collider.PreviousInCell;
        collider.NextInCell = collider.PreviousInCell = null;
    }

    public void Update(Collider collider)
    {
        if (CellOf(collider.Volume) == collider.Cell)
        {
            Cover(collider.Volume);
            return;
        }

        Remove(collider);
        Add(collider);
    }

    /// <summary>Replaces the contents of a list with the colliders whose bounds reach into a box.</summary>
    public void Gather(Vector3 min, Vector3 max, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var center = (min + max) / 2;
        var extents = (max - min) / 2 + new Vector3(Volume.Skin);
        var (firstX, lastX) = Span(min.X, max.X);
        var (firstZ, lastZ) = Span(min.Z, max.Z);
        for (var z = firstZ; z <= lastZ; z++)
        for (var x = firstX; x <= lastX; x++)
            GatherCell(Index(x, z));
        GatherCell(OversizedCell);

        void GatherCell(int cell)
        {
            for (var collider = _cells[cell]; collider is not null; collider = collider.NextInCell)
            {
                var volume = collider.Volume;
                var isNear = Vector3.LessThanOrEqualAll(Vector3.Abs(volume.Center - center), volume.Extents + extents);
                if (isNear && layers.Contains(collider.Node.Layer))
                    found.Add(collider);
            }
        }
    }

    private static (int First, int Last) Span(float min, float max) =>
        max - min < Side - 4 ? (Floor(min - Reach), Floor(max + Reach)) : (0, Side - 1);

    private static int CellOf(in Volume volume) =>
        MathF.Max(volume.Extents.X, volume.Extents.Z) > Reach
            ? OversizedCell
            : Index(Floor(volume.Center.X), Floor(volume.Center.Z));

    private static int Index(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));

    private static int Floor(float value) => (int)MathF.Floor(value);

    private void Cover(in Volume volume)
    {
        Min = Vector3.MinNumber(Min, volume.Center - volume.Extents);
        Max = Vector3.MaxNumber(Max, volume.Center + volume.Extents);
    }
}
