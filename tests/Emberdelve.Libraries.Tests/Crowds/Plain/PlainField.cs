/*
 * Computes a flow field in stages that each build on the ones before: costs with the seeds set to
 * 0, neighbour masks, distances by Dijkstra's algorithm, and a direction for each cell. Rebuild
 * runs them all and overwrites the same arrays, so whoever holds one sees the new values. A cost
 * of 0 marks a goal, and Closed a cell that cannot be entered.
 */
namespace Emberdelve.Libraries.Tests.Crowds.Plain;

/// <summary>A flow field as a textbook would compute it: the oracle of the fast one, and its benchmark's baseline.</summary>
public sealed class PlainField(int width, int height)
{
    public const ushort Closed = 0xFFFF;

    /// <summary>In the order that breaks ties, with the mask bit that a diagonal needs.</summary>
    private static readonly (int X, int Y, int Bit)[] Steps =
    [
        (-1, 0, 0),
        (1, 0, 0),
        (0, -1, 0),
        (0, 1, 0),
        (-1, -1, 4),
        (1, -1, 8),
        (-1, 1, 1),
        (1, 1, 2),
    ];

    private readonly PriorityQueue<int, int> _queue = new();

    public ushort[] Costs { get; } = new ushort[width * height];
    public byte[] Masks { get; } = new byte[width * height];
    public int[] Distances { get; } = new int[width * height];
    public Vector2[] Directions { get; } = new Vector2[width * height];

    public void Rebuild(ushort[] environment, IEnumerable<int> seeds)
    {
        environment.CopyTo(Costs, 0);
        // PlainGrid gives -1 for a position off the map, and such seeds are dropped here.
        foreach (var seed in seeds.Where(seed => seed >= 0))
            Costs[seed] = 0;

        for (var cell = 0; cell < Costs.Length; cell++)
            Masks[cell] = MaskOf(cell % width, cell / width);
        Integrate();
        for (var cell = 0; cell < Costs.Length; cell++)
            Directions[cell] = DirectionOf(cell % width, cell / width);
    }

    private bool IsInside(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    /// <summary>
    /// Outside counts as 2, which fails both tests in MaskOf, so a cell at the edge is never open
    /// and no diagonal leaves the map.
    /// </summary>
    private int CostAt(int x, int y) => IsInside(x, y) ? Costs[x + y * width] : 2;

    private bool MayStep(int x, int y, (int X, int Y, int Bit) step) =>
        IsInside(x + step.X, y + step.Y) && (Masks[x + y * width] & step.Bit) == step.Bit;

    /// <summary>
    /// Bit 16 means that all eight neighbours cost 1, while a diagonal's bit needs its end and both
    /// cells beside it to cost at most 1. If only the right neighbour costs 3, bits 16, 8 and 2 are
    /// missing and the mask is 4 + 1 = 5.
    /// </summary>
    private byte MaskOf(int x, int y)
    {
        var mask = 16;
        foreach (var (dx, dy, bit) in Steps)
        {
            if (CostAt(x + dx, y + dy) != 1)
                mask &= ~16;
            if (bit != 0 && CostAt(x + dx, y) <= 1 && CostAt(x, y + dy) <= 1 && CostAt(x + dx, y + dy) <= 1)
                mask |= bit;
        }

        return (byte)mask;
    }

    private void Integrate()
    {
        for (var cell = 0; cell < Costs.Length; cell++)
        {
            Distances[cell] = Costs[cell] == 0 ? 0 : 0x7F7F7F7F;
            if (Costs[cell] == 0)
                _queue.Enqueue(cell, 0);
        }

        while (_queue.TryDequeue(out var cell, out var distance))
        {
            // A cell is queued again whenever its distance drops, so its older entries are skipped
            // here.
            if (distance > Distances[cell])
                continue;

            var (y, x) = Math.DivRem(cell, width);
            foreach (var step in Steps)
            {
                var next = cell + step.X + step.Y * width;
                // MayStep has to come first, because next may lie outside the array or wrap into
                // another row.
                if (!MayStep(x, y, step) || Costs[next] == Closed)
                    continue;

                var candidate = distance + (step.Bit == 0 ? 10 : 14) * Costs[next];
                if (candidate < Distances[next])
                    _queue.Enqueue(next, Distances[next] = candidate);
            }
        }
    }

    private Vector2 DirectionOf(int x, int y)
    {
        var cell = x + y * width;
        var (best, direction) = (Distances[cell], Vector2.Zero);
        foreach (var step in Steps)
        {
            if (MayStep(x, y, step) && Distances[cell + step.X + step.Y * width] is var value && value < best)
                (best, direction) = (value, new Vector2(step.X, step.Y));
        }

        if (direction == Vector2.Zero)
            return direction;

        direction = Vector2.Normalize(direction);
        if ((Masks[cell] & 16) == 0)
            return direction;

        // Bit 16 guarantees that these four neighbours exist. Two columns right of and one row
        // below a lone goal on open ground they give (14 - 34, 20 - 28) = (-20, -8), which points
        // closer to the goal than the diagonal step does. A gradient more than about 66 degrees
        // off the step is not used.
        var gradient = new Vector2(
            Distances[cell - 1] - Distances[cell + 1],
            Distances[cell - width] - Distances[cell + width]
        );
        return gradient != Vector2.Zero && Vector2.Dot(direction, Vector2.Normalize(gradient)) > 0.4f
            ? Vector2.Normalize(gradient)
            : direction;
    }
}
