namespace Emberdelve.Engine.TileMaps;

/// <summary>Which cells of a map hold one kind of thing.</summary>
/// <param name="Id">The character that marks the cells in the map's text.</param>
/// <param name="Name">What the rules ask for the layer by.</param>
/// <param name="Grid">Indexed [x, z], with z = 0 nearest the viewer.</param>
public sealed record BlueprintLayer(char Id, string Name, bool[,] Grid)
{
    /// <summary>The cells that are on, row by row from the nearest.</summary>
    public IEnumerable<(int X, int Z)> Cells()
    {
        for (var z = 0; z < Grid.GetLength(1); z++)
        for (var x = 0; x < Grid.GetLength(0); x++)
        {
            if (Grid[x, z])
                yield return (x, z);
        }
    }
}
