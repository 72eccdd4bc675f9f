namespace Emberdelve.Engine.TileMaps;

/// <summary>A map as layers of cells and what to build on them; it can be read without building anything.</summary>
public sealed class TileMapAsset
{
    public const char EmptyCell = '.';

    private readonly string[] _rows;

    /// <summary>Reads a map drawn one character a cell, its first line the farthest row.</summary>
    /// <exception cref="FormatException">There is no row.</exception>
    /// <exception cref="MapDrawingException">The rows differ in length, or hold a character that the legend lacks.</exception>
    public TileMapAsset(string drawing, IReadOnlyList<BuildLayer> legend)
    {
        var lines = drawing.Split('\n', StringSplitOptions.TrimEntries);
        _rows = [.. lines.Where(line => line.Length > 0)];
        if (_rows.Length == 0)
            throw new FormatException("The map is empty.");

        (MapWidth, MapHeight) = (_rows[0].Length, _rows.Length);
        var number = 0;
        foreach (var (index, line) in lines.Index().Where(line => line.Item.Length > 0))
            Validate(line, ++number, index + 1, legend);

        BuildLayers = [.. legend.Where(layer => drawing.Contains(layer.BlueprintId))];
        BlueprintLayers = [.. BuildLayers.Select(Bake)];
    }

    /// <summary>In cells, along x.</summary>
    public int MapWidth { get; }

    /// <summary>In cells, along z.</summary>
    public int MapHeight { get; }

    public float CellSize { get; } = 1;

    public IReadOnlyList<BlueprintLayer> BlueprintLayers { get; }
    public IReadOnlyList<BuildLayer> BuildLayers { get; }

    public BlueprintLayer? FindBlueprint(char id) => BlueprintLayers.FirstOrDefault(layer => layer.Id == id);

    /// <returns>The character that a cell was drawn with; none outside the map.</returns>
    public char? SymbolAt(int x, int z) =>
        x >= 0 && x < MapWidth && z >= 0 && z < MapHeight ? _rows[^(z + 1)][x] : null;

    /// <param name="number">The row's, counted from 1 as the rows are.</param>
    /// <param name="line">The drawing's line that holds the row.</param>
    private void Validate(string row, int number, int line, IReadOnlyList<BuildLayer> legend)
    {
        if (row.Length != MapWidth)
            throw new MapDrawingException(
                $"Row {number} of the map has {row.Length} cells, but the first has {MapWidth}.",
                line
            );

        foreach (var symbol in row.Distinct())
        {
            if (symbol != EmptyCell && legend.All(layer => layer.BlueprintId != symbol))
                throw new MapDrawingException(
                    $"Row {number} of the map holds '{symbol}', which is not in the legend.",
                    line
                );
        }
    }

    private BlueprintLayer Bake(BuildLayer layer)
    {
        var grid = new bool[MapWidth, MapHeight];
        for (var z = 0; z < MapHeight; z++)
        for (var x = 0; x < MapWidth; x++)
            grid[x, z] = SymbolAt(x, z) == layer.BlueprintId;
        return new BlueprintLayer(layer.BlueprintId, layer.Name, grid);
    }
}
