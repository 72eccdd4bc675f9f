/*
 * Turns the tile map's layers and the objects standing in the level into closed cells, and counts
 * what it did. Paint runs the passes: outside, boundary, mine, tile blocks, real blocks, then
 * characters. Walls.Close refuses a cell that is closed already, so the earliest pass decides a
 * cell's reason and each count holds only newly closed cells. CellsOf, CellsUnder and LinesUnder
 * translate a layer's tiles into grid cells.
 */
using Emberdelve.Characters;
using Emberdelve.Engine.TileMaps;
using Emberdelve.FlowFieldSystem;
using Emberdelve.FlowFieldSystem.Fields;
using Emberdelve.Map.Blocks;

namespace Emberdelve.Map.Navigation.Painting;

/// <summary>
/// Closes the cells that units may not walk. The tile map's layers come first; then what really stands in the level
/// corrects them.
/// </summary>
internal sealed class WallPainter(PlayableArea area, TileMapGenerator? generator, Walls walls)
{
    /// <summary>A tile up to so many cells wide closes only the cell of its centre.</summary>
    private const float SingleCellTile = 1.5f;

    private static readonly string[] BoundaryLayers = ["Boundries", "Boundaries", "Boundry", "Boundary", "GroundMask"];
    private static readonly string[] MineLayers = ["MineOverlap", "Mine"];
    private static readonly string[] BlockLayers = ["Dirt", "Stones", "Stone", "Gold", "Diamond", "Frozen"];

    private readonly FlowFieldGrid _grid = area.Grid;

    public PaintTally Paint()
    {
        // Has to precede the closing, whose costs it would overwrite. It resets the controller
        // only, so the walls must arrive with nothing closed: Close would refuse a cell already
        // marked there, and its cost would stay open.
        FlowFieldController.FillEnvironment(CellCost.Open);
        var outside = Enumerable.Range(0, _grid.CellCount).Where(cell => !area.Contains(_grid.CenterOf(cell)));
        var tally = new PaintTally
        {
            Outside = Close(outside, WallReason.outside).Count,
            BoundaryLayer = BoundaryLayers.FirstOrDefault(HasLayer),
            MineLayer = MineLayers.FirstOrDefault(HasLayer),
        };
        tally.Boundary = Close(CellsOf(tally.BoundaryLayer), WallReason.boundary).Count;
        tally.Mine = Close(CellsOf(tally.MineLayer), WallReason.mine).Count;

        // Holds only cells that this pass closed, so the correction below cannot reopen a tile's
        // cell that belongs to the boundary or the mine.
        var tileBlockCells = Close(BlockLayers.SelectMany(CellsOf), WallReason.block);
        var blockCells = MinableBlock.EnabledInstances.Where(block => block.IsAlive).Select(CellOf).ToList();
        tally.TileBlocks = tileBlockCells.Count;
        tally.OffGrid = blockCells.Count(cell => cell < 0);
        // If tiles closed cells 4, 5 and 6 while blocks stand on 5, 6 and 7, this closes 7 (one
        // added) and the next step opens 4 (one opened).
        tally.Added = Close(blockCells, WallReason.block).Count;
        // Counting is what opens the cells: walls.Open does the work and answers whether anything
        // changed.
        tally.Opened = tileBlockCells.Except(blockCells).Count(walls.Open);
        // Comes last so that no later pass shuts a character in. It opens a cell whatever its
        // reason, and two characters in one closed cell count once.
        tally.FreedCharacters = Character.EnabledInstances.Select(CellOf).Count(walls.Open);
        tally.Closed = walls.Count;
        return tally;
    }

    private int CellOf(Component occupant) => _grid.CellOf(occupant.Node.Position);

    private bool HasLayer(string name) => generator?.GetBlueprintOutput(name) is not null;

    /// <returns>The cells that were open until now.</returns>
    private List<int> Close(IEnumerable<int> cells, WallReason reason) =>
        [.. cells.Where(cell => walls.Close(cell, reason))];

    private IEnumerable<int> CellsOf(string? layer)
    {
        if (layer is null || generator is not { Asset: { } asset, Root: { } root })
            return [];
        if (generator.GetBlueprintOutput(layer) is not { Length: > 0 } tiles)
            return [];

        // The output may be finer or coarser than the map: 20 cells of size 1 in an output 40 wide
        // make tiles of 0.5. Rows use the same size, so tiles are taken as square.
        var size = asset.CellSize * asset.MapWidth / tiles.GetLength(0);
        return from row in Enumerable.Range(0, tiles.GetLength(1))
            from column in Enumerable.Range(0, tiles.GetLength(0))
            where tiles[column, row]
            from cell in CellsUnder(root.ToWorld(new Vector3(column + 0.5f, 0, row + 0.5f) * size), size)
            select cell;
    }

    /// <summary>
    /// A small tile that is slightly off the grid could touch two cell centres or none, so it takes
    /// just the cell of its own centre.
    /// </summary>
    private IEnumerable<int> CellsUnder(Vector3 center, float size) =>
        size <= SingleCellTile * _grid.CellSize
            ? [_grid.CellOf(center)]
            : LinesUnder(center.Z - _grid.OriginZ, size)
                .SelectMany(
                    _ => LinesUnder(center.X - _grid.OriginX, size),
                    (row, column) => _grid.CellAt(column, row)
                );

    /// <summary>The columns or rows whose centres a tile covers, given its own centre from the grid's origin.</summary>
    private IEnumerable<int> LinesUnder(float center, float size)
    {
        var first = (int)MathF.Ceiling((center - size / 2) / _grid.CellSize);
        var last = (int)MathF.Floor((center + size / 2) / _grid.CellSize);
        return Enumerable.Range(first, last - first + 1);
    }
}
