using Emberdelve.Map.Blocks;
using Emberdelve.Map.Navigation.Agents;

namespace Emberdelve.Map.Navigation;

// What agents and spawners ask and tell. Between levels nothing is found and no cell is free.
public sealed partial class FlowFieldWorld
{
    public FlowFieldGrid Grid => _level?.Grid ?? default;

    public static Vector3 AtHeight(Vector3 point, float y) => point with { Y = y };

    public void AddHomeCell(int cell) => _level?.Homes.Add(cell);

    public void RegisterAgent(FlowFieldCharacterAgent? agent, bool isEnemy, int slot)
    {
        if (slot >= 0)
            _level?.Team(isEnemy)[slot] = agent;
    }

    public void UnregisterAgent(bool isEnemy, int slot) => RegisterAgent(null, isEnemy, slot);

    public FlowFieldCharacterAgent? FindOpponent(bool selfIsEnemy, int slot) =>
        slot >= 0 ? _level?.Team(!selfIsEnemy)[slot] : null;

    /// <summary>The living block in a cell, or failing that one next to it.</summary>
    public MinableBlock? FindBlock(int cell) =>
        cell >= 0 && _level?.Blocks is { } blocks ? blocks.LivingAt(cell) ?? blocks.Probe(cell) : null;

    public WallReason WallAt(int cell) => _level?.Walls.ReasonAt(cell) ?? WallReason.outside;

    public bool IsCellFree(int cell) => WallAt(cell) == WallReason.none;

    /// <summary>Finds the point itself if its cell is free, else the nearest free cell of the first ring that has one.</summary>
    public bool TryFindFreeCell(Vector3 near, int maxRings, out Vector3 position)
    {
        position = near;
        var start = IsReady ? Grid.CellOf(near) : -1;
        if (start < 0 || IsCellFree(start))
            return start >= 0;

        for (var ring = 1; ring <= maxRings; ring++)
        {
            if (NearestFreeInRing(start, ring) is not { } cell)
                continue;

            position = AtHeight(Grid.CenterOf(cell), near.Y);
            return true;
        }

        return false;
    }

    private int? NearestFreeInRing(int center, int ring)
    {
        var (row, column) = Math.DivRem(center, Grid.Width);
        var (nearest, nearestSquared) = ((int?)null, int.MaxValue);
        for (var dy = -ring; dy <= ring; dy++)
        for (var dx = -ring; dx <= ring; dx++)
        {
            var (cell, squared) = (Grid.CellAt(column + dx, row + dy), dx * dx + dy * dy);
            if (Math.Max(Math.Abs(dx), Math.Abs(dy)) == ring && squared < nearestSquared && IsCellFree(cell))
                (nearest, nearestSquared) = (cell, squared);
        }

        return nearest;
    }
}
