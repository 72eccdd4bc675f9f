/*
 * Turns the finished distances of the scratch grid into the field's public results, row by row.
 * Execute copies a row's distances out, then has PointDownhill fill its directions in runs of
 * eight cells: Downhill picks the lowest neighbour that may be stepped to, and in the open the
 * normalised gradient can take its place. Batches write only their own rows and merely read the
 * scratch grid, so they can run side by side once the masks and distances are complete.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Emberdelve.Engine.Jobs;

namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>The last pass of a rebuild: points each cell of a row downhill, eight cells at a time.</summary>
internal sealed class FlowFieldJob(BorderedGrid grid, int[] integrationField, Vector2[] flowField) : IParallelJob
{
    private const int Lanes = 8;

    /// <summary>In the open the smooth gradient replaces the step when their dot product is above this.</summary>
    private const float GradientAgreement = 0.4f;

    private static readonly float Slant = 1 / MathF.Sqrt(2);

    public int NanosecondsPerItem => grid.Width * 2;

    public void Execute(int start, int end)
    {
        var width = grid.Width;
        // Taken once outside the loop, since stack space is not given back until the method
        // returns.
        Span<Vector2> remainder = stackalloc Vector2[Lanes];
        for (var y = start; y < end; y++)
        {
            var first = grid.RowStart(y);
            grid.Distances.AsSpan(first, width).CopyTo(integrationField.AsSpan(y * width));

            var row = flowField.AsSpan(y * width, width);
            var x = 0;
            for (; x + Lanes <= width; x += Lanes)
                PointDownhill(first + x, row[x..]);

            if (x == width)
                continue;

            // At a width of 20 the loop stops at x = 16 with four cells left. Padding lets a full
            // vector be read there, but eight directions would overrun the row, so they land in
            // the buffer and four are kept.
            PointDownhill(first + x, remainder);
            remainder[..(width - x)].CopyTo(row[x..]);
        }
    }

    private void PointDownhill(int cell, Span<Vector2> directions)
    {
        var (distances, stride) = (grid.Distances, grid.Stride);
        var masks = Vector256.WidenLower(Vector128.Create(grid.Masks, cell).ToVector256()).AsInt32();
        var left = Vector256.Create(distances, cell - 1);
        var right = Vector256.Create(distances, cell + 1);
        var down = Vector256.Create(distances, cell - stride);
        var up = Vector256.Create(distances, cell + stride);

        // The order decides ties: the earlier neighbour stays.
        var step = new Downhill(Vector256.Create(distances, cell));
        step.Consider(left, -1, 0);
        step.Consider(right, 1, 0);
        step.Consider(down, 0, -1);
        step.Consider(up, 0, 1);
        // Walls keep the unreached distance, so straight steps need no mask. A diagonal does, as
        // its end can be open while a cell beside it is closed.
        step.Consider(Across(cell - stride - 1, masks, DiagonalMask.DownLeft), -Slant, -Slant);
        step.Consider(Across(cell - stride + 1, masks, DiagonalMask.DownRight), Slant, -Slant);
        step.Consider(Across(cell + stride - 1, masks, DiagonalMask.UpLeft), -Slant, Slant);
        step.Consider(Across(cell + stride + 1, masks, DiagonalMask.UpRight), Slant, Slant);

        // A flat gradient divides to NaN, which agrees with nothing.
        var gradientX = Vector256.ConvertToSingle(left - right);
        var gradientZ = Vector256.ConvertToSingle(down - up);
        var length = Vector256.Sqrt(gradientX * gradientX + gradientZ * gradientZ);
        gradientX /= length;
        gradientZ /= length;
        var agrees = Vector256.GreaterThan(
            step.X * gradientX + step.Z * gradientZ,
            Vector256.Create(GradientAgreement)
        );
        // Both vectors are of length 1, so 0.4 lets them differ by about 66 degrees. A zero step
        // never agrees and stays zero. The open-cell bit keeps out walls, whose huge unreached
        // distance would swamp the gradient.
        var smooth = agrees & Has(masks, DiagonalMask.OpenCell).AsSingle();

        // Each X is widened to 64 bits and Z shifted into the upper half, which in little-endian
        // memory is a Vector2.
        var (lowerX, upperX) = Vector256.Widen(Vector256.ConditionalSelect(smooth, gradientX, step.X).AsUInt32());
        var (lowerZ, upperZ) = Vector256.Widen(Vector256.ConditionalSelect(smooth, gradientZ, step.Z).AsUInt32());
        var pairs = MemoryMarshal.Cast<Vector2, ulong>(directions);
        (lowerX | lowerZ << 32).CopyTo(pairs);
        (upperX | upperZ << 32).CopyTo(pairs[(Lanes / 2)..]);
    }

    /// <summary>The distances of diagonal neighbours, out of reach where the step would cut a corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector256<int> Across(int neighbour, Vector256<int> masks, int bit) =>
        Vector256.ConditionalSelect(
            Has(masks, bit),
            Vector256.Create(grid.Distances, neighbour),
            Vector256.Create(FlowField.Unreached)
        );

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<int> Has(Vector256<int> masks, int bit) =>
        Vector256.Equals(masks & Vector256.Create(bit), Vector256.Create(bit));

    /// <summary>The lowest neighbour so far of each of eight cells, and the way to it.</summary>
    private struct Downhill(Vector256<int> own)
    {
        public Vector256<float> X;
        public Vector256<float> Z;
        private Vector256<int> _lowest = own;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Consider(Vector256<int> neighbour, float x, float z)
        {
            // Strictly lower, so a cell that no neighbour undercuts, such as a seed, keeps the
            // zero direction.
            var isLower = Vector256.LessThan(neighbour, _lowest).AsSingle();
            X = Vector256.ConditionalSelect(isLower, Vector256.Create(x), X);
            Z = Vector256.ConditionalSelect(isLower, Vector256.Create(z), Z);
            _lowest = Vector256.Min(neighbour, _lowest);
        }
    }
}
