using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Collecting;

namespace Emberdelve.Map.Levels;

/// <summary>Answers where things stand on a level's map, and what can be reached, without building it.</summary>
public sealed class MapSurvey(TileMapAsset map)
{
    /// <summary>
    /// Every cell that can be walked or dug to from the mine. The mine is as solid as a wall, so it may have open
    /// ground on several sides that do not meet; the largest such region counts.
    /// </summary>
    public HashSet<(int X, int Z)> Reachable =>
        field ??= CellsOf<ResourceCollector>().SelectMany(Beside).Select(Region).MaxBy(region => region.Count) ?? [];

    public int CountReachable(char symbol) => Reachable.Count(cell => map.SymbolAt(cell.X, cell.Z) == symbol);

    public List<(int X, int Z)> CellsOf<T>()
        where T : Component =>
        [
            .. map
                .BuildLayers.Where(layer => layer.Template.Prototype.Find<T>() is not null)
                .SelectMany(layer => map.FindBlueprint(layer.BlueprintId)?.Cells() ?? []),
        ];

    /// <summary>How many cells of the rings around one are open floor.</summary>
    public int CountFloorAround((int X, int Z) cell, int rings) =>
        (
            from x in Enumerable.Range(cell.X - rings, 2 * rings + 1)
            from z in Enumerable.Range(cell.Z - rings, 2 * rings + 1)
            select map.SymbolAt(x, z)
        ).Count(symbol => symbol == TileMapAsset.EmptyCell);

    /// <summary>Counted as in the file: from 1, and from the top.</summary>
    public string Describe((int X, int Z) cell) => $"row {map.MapHeight - cell.Z}, column {cell.X + 1}";

    private static (int X, int Z)[] Beside((int X, int Z) cell) =>
        [(cell.X, cell.Z + 1), (cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z - 1)];

    private HashSet<(int X, int Z)> Region((int X, int Z) start)
    {
        var reached = new HashSet<(int X, int Z)>();
        var frontier = new Queue<(int X, int Z)>([start]);
        while (frontier.TryDequeue(out var cell))
        {
            var isSolid =
                map.SymbolAt(cell.X, cell.Z) is null or LevelLegend.Wall or LevelLegend.Pool or LevelLegend.Mine;
            if (isSolid || !reached.Add(cell))
                continue;

            foreach (var next in Beside(cell))
                frontier.Enqueue(next);
        }
        return reached;
    }
}
