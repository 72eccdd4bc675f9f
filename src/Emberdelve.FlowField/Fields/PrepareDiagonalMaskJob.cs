/*
 * Loads the costs into the bordered scratch grid and derives from them which diagonal steps each
 * cell allows. Execute copies all rows in, then MasksAt tests the eight neighbours of sixteen
 * cells at once. The masks stay in the scratch grid for the integration and direction passes, and
 * are narrowed to bytes for the public array.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Emberdelve.Engine.Jobs;

namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>The first pass of a rebuild: works out each cell's <see cref="DiagonalMask"/>, sixteen at a time.</summary>
internal sealed class PrepareDiagonalMaskJob(ushort[] costField, byte[] diagonalMask, BorderedGrid grid) : IJob
{
    public int Nanoseconds => costField.Length;

    public void Execute()
    {
        var width = grid.Width;
        for (var y = 0; y < grid.Height; y++)
            costField.AsSpan(y * width, width).CopyTo(grid.Costs.AsSpan(grid.RowStart(y)));

        // A second loop, because the masks of a row read the costs of the row above, which must be
        // in place by then.
        for (var y = 0; y < grid.Height; y++)
        {
            var start = grid.RowStart(y);
            // The last vector may run past the width, but only into the row's padding, whose costs
            // stay closed.
            for (var cell = start; cell < start + width; cell += Vector256<ushort>.Count)
                MasksAt(cell).CopyTo(grid.Masks, cell);

            var masks = grid.Masks.AsSpan(start, width);
            var row = diagonalMask.AsSpan(y * width, width);
            for (var x = 0; x < row.Length; x++)
                row[x] = (byte)masks[x];
        }
    }

    private Vector256<ushort> MasksAt(int cell)
    {
        var (costs, stride) = (grid.Costs, grid.Stride);
        var left = Vector256.Create(costs, cell - 1);
        var right = Vector256.Create(costs, cell + 1);
        var down = Vector256.Create(costs, cell - stride);
        var up = Vector256.Create(costs, cell + stride);
        var downLeft = Vector256.Create(costs, cell - stride - 1);
        var downRight = Vector256.Create(costs, cell - stride + 1);
        var upLeft = Vector256.Create(costs, cell + stride - 1);
        var upRight = Vector256.Create(costs, cell + stride + 1);

        // Costs ORed together are at most 1 only if each is; of those, the AND is 1 only if none is a seed.
        var any = left | right | down | up | downLeft | downRight | upLeft | upRight;
        var all = left & right & down & up & downLeft & downRight & upLeft & upRight;
        // A diagonal needs its end and both cells beside it at cost 1 or less: 1, 1 and 10 OR to
        // 11, so the bit stays clear. The integration relies on this when it charges a fixed 14
        // for a diagonal. A seed among open neighbours leaves the diagonals allowed but makes the
        // AND 0, which clears the open-cell bit.
        return BitWhereCheap(left | up | upLeft, DiagonalMask.UpLeft)
            | BitWhereCheap(right | up | upRight, DiagonalMask.UpRight)
            | BitWhereCheap(left | down | downLeft, DiagonalMask.DownLeft)
            | BitWhereCheap(right | down | downRight, DiagonalMask.DownRight)
            | (BitWhereCheap(any, DiagonalMask.OpenCell) & Vector256.Equals(all, Vector256<ushort>.One));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> BitWhereCheap(Vector256<ushort> costs, ushort bit) =>
        Vector256.LessThanOrEqual(costs, Vector256.Create(CellCost.Open)) & Vector256.Create(bit);
}
