using System.Runtime.CompilerServices;
using Emberdelve.Engine.Jobs;

namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>The second pass of a rebuild: the cheapest path from a seed to every cell.</summary>
internal sealed class IntegrationJob(BorderedGrid grid, ushort maxCellCost) : IJob
{
    private const int Straight = 10;
    private const int Diagonal = 14;
    private const int DiagonalCount = 4;

    private readonly BucketQueue _queue = new(grid.Costs.Length, maxCellCost * Diagonal + 1);

    /// <summary>To the neighbours: the diagonals in the order of their mask bits, then left, right, down, up.</summary>
    private readonly int[] _offsets =
    [
        grid.Stride - 1,
        grid.Stride + 1,
        -grid.Stride - 1,
        -grid.Stride + 1,
        -1,
        1,
        -grid.Stride,
        grid.Stride,
    ];

    public int Nanoseconds => grid.Costs.Length * 12;

    public void Execute()
    {
        var (costs, distances, queue) = (grid.Costs, grid.Distances, _queue);
        Array.Fill(distances, FlowField.Unreached);
        for (var cell = 0; cell < costs.Length; cell++)
        {
            if (costs[cell] != CellCost.Seed)
                continue;

            distances[cell] = 0;
            queue.Insert(cell, 0);
        }

        while (queue.TryTake(out var cell))
        {
            var distance = distances[cell];
            for (var steps = ShorterSteps(cell, distance); steps != 0; steps &= steps - 1)
            {
                var direction = BitOperations.TrailingZeroCount(steps);
                var neighbour = cell + _offsets[direction];
                var step = costs[neighbour] * (Straight + Bit(direction < DiagonalCount) * (Diagonal - Straight));
                distances[neighbour] = distance + step;
                queue.Insert(neighbour, step);
            }
        }
    }

    /// <summary>
    /// A bit for each neighbour that is reached more cheaply through this cell. Found without a branch, since among
    /// scattered walls no processor can predict the eight answers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int ShorterSteps(int cell, int distance)
    {
        var (costs, distances, stride) = (grid.Costs, grid.Distances, grid.Stride);
        // A diagonal that the mask allows ends on open ground or on a seed, so its cost need not be read.
        var across = distance + Diagonal;
        var diagonals =
            Bit(across < distances[cell + stride - 1])
            | Bit(across < distances[cell + stride + 1]) << 1
            | Bit(across < distances[cell - stride - 1]) << 2
            | Bit(across < distances[cell - stride + 1]) << 3;

        return (diagonals & grid.Masks[cell])
            | Shortens(distance, costs[cell - 1], distances[cell - 1]) << 4
            | Shortens(distance, costs[cell + 1], distances[cell + 1]) << 5
            | Shortens(distance, costs[cell - stride], distances[cell - stride]) << 6
            | Shortens(distance, costs[cell + stride], distances[cell + stride]) << 7;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Shortens(int distance, int cost, int known) =>
        Bit(cost != CellCost.Closed) & Bit(distance + Straight * cost < known);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Bit(bool condition) => condition ? 1 : 0;
}
