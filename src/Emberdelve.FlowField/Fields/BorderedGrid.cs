using System.Runtime.Intrinsics;

namespace Emberdelve.FlowFieldSystem.Fields;

/// <summary>
/// A field's scratch space: its grid inside a closed border, with rows a whole number of vectors long, so that
/// no pass has an edge or a remainder to treat apart.
/// </summary>
internal sealed class BorderedGrid
{
    public BorderedGrid(int width, int height)
    {
        var lanes = Vector256<ushort>.Count;
        (Width, Height) = (width, height);
        Stride = (width + lanes - 1) / lanes * lanes + 2;

        var length = Stride * (height + 2);
        Costs = new ushort[length];
        Masks = new ushort[length];
        Distances = new int[length];
        Array.Fill(Costs, CellCost.Closed);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>From a cell to the one above it.</summary>
    public int Stride { get; }

    public ushort[] Costs { get; }
    public ushort[] Masks { get; }
    public int[] Distances { get; }

    public int RowStart(int y) => (y + 1) * Stride + 1;
}
