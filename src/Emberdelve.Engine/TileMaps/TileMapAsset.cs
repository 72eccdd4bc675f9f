namespace Emberdelve.Engine.TileMaps;

/// <summary>A map as layers of cells and what to build on them; it can be read without building anything.</summary>
public sealed class TileMapAsset
{
    public const char EmptyCell = '.';

    private readonly string[] _rows;

    /// <summary>Reads a map drawn one character a cell, its first line the farthest row.</summary>
    /// <exception cref="FormatException">The rows differ in length, or hold a character that the legend lacks.</exception>
    public TileMapAsset(string drawing, IReadOnlyList<BuildLayer> legend)
    {
        _rows = drawing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (_rows.Length == 0)
            throw new FormatException("The map is empty.");

        (MapWidth, MapHeight) = (_rows[0].Length, _rows.Length);
        for (var row = 0; row < _rows.Length; row++)
            Validate(_rows[row], row + 1, legend);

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

    private void Validate(string row, int number, IReadOnlyList<BuildLayer> legend)
    {
        if (row.Length != MapWidth)
            throw new FormatException($"Row {number} of the map has {row.Length} cells, but the first has {MapWidth}.");

        foreach (var symbol in row.Distinct())
        {
            if (symbol != EmptyCell && legend.All(layer => layer.BlueprintId != symbol))
                throw new FormatException($"Row {number} of the map holds '{symbol}', which is not in the legend.");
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
