using Emberdelve.FlowFieldSystem.Fields;

namespace Emberdelve.FlowFieldSystem.Steering;

/// <summary>Walks the cells that a straight line crosses, to see whether a wall stands between two agents.</summary>
internal static class LineOfSight
{
    public static bool IsClear(in GridLayout grid, ushort[] costs, Vector2 from, Vector2 to)
    {
        var (endX, endY) = grid.CoordinatesOf(to);
        if (IsClosed(grid, costs, endX, endY))
            return false;

        var (x, y) = grid.CoordinatesOf(from);
        if (x == endX && y == endY)
            return true;

        var start = grid.ToGridUnits(from);
        var delta = grid.ToGridUnits(to) - start;
        var (stepX, nextX, strideX) = Crossings(x, start.X, delta.X);
        var (stepY, nextY, strideY) = Crossings(y, start.Y, delta.Y);

        for (var left = Math.Abs(endX - x) + Math.Abs(endY - y); left > 0 && (x != endX || y != endY); left--)
        {
            // Through a corner exactly, one open side is enough.
            if (nextX == nextY && IsClosed(grid, costs, x + stepX, y) && IsClosed(grid, costs, x, y + stepY))
                return false;

            var (crossesX, crossesY) = (nextX <= nextY, nextY <= nextX);
            if (crossesX)
                (x, nextX) = (x + stepX, nextX + strideX);
            if (crossesY)
                (y, nextY) = (y + stepY, nextY + strideY);

            if (IsClosed(grid, costs, x, y))
                return false;
        }

        return x == endX && y == endY;
    }

    /// <summary>Along one axis: the step, and the share of the line to the first cell edge and between two edges.</summary>
    private static (int Step, float Next, float Stride) Crossings(int cell, float start, float delta) =>
        delta switch
        {
            > 0 => (1, (cell + 0.5f - start) / delta, 1 / delta),
            < 0 => (-1, (start - (cell - 0.5f)) / -delta, -1 / delta),
            _ => (-1, float.MaxValue, float.MaxValue),
        };

    private static bool IsClosed(in GridLayout grid, ushort[] costs, int x, int y) =>
        grid.CellAt(x, y) is var cell && (cell == GridLayout.NoCell || costs[cell] == CellCost.Closed);
}
