using Emberdelve.Characters;
using Emberdelve.Characters.Enemies;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Collecting;

namespace Emberdelve.Map.Levels;

/// <summary>Refuses a level that could not be built, or could not be won.</summary>
public sealed class LevelCheck : IContentCheck
{
    /// <summary>The navigation grid is centred on the map's corner, so it covers half its own side.</summary>
    private const int LongestSide = 96;

    public IEnumerable<string> FindProblems() =>
        from level in Assets.All<LevelAsset>()
        from problem in FindProblems(level.tileMapAsset)
        select $"{level.SourceFile}: {problem}";

    public static IEnumerable<string> FindProblems(TileMapAsset map)
    {
        if (Math.Max(map.MapWidth, map.MapHeight) > LongestSide)
            yield return $"The map is larger than {LongestSide} cells a side.";
        if (CellsOf<MinableBlock>(map).Count == 0)
            yield return "The map has no block.";
        if (CellsOf<Boundary>(map).Count == 0)
            yield return "The map has no wall.";

        var enemies = CellsOf<Character>(map);
        if (enemies.Count == 0)
            yield return "The map has no enemy.";

        foreach (var lair in CellsOf<SorcererOfPain>(map).Where(lair => !HasFloorAround(lair, map)))
            yield return $"The sorcerer in {Describe(lair, map)} needs open floor on all eight sides to teleport to.";

        var mine = CellsOf<ResourceCollector>(map);
        if (!IsSquare(mine, ResourceCollector.Footprint))
        {
            yield return $"The map needs one mine, a square of {ResourceCollector.Footprint} cells a side.";
            yield break;
        }

        var reachable = LargestRegionBeside(mine, map);
        foreach (var stranded in enemies.Where(enemy => !reachable.Contains(enemy)))
            yield return $"The enemy in {Describe(stranded, map)} is walled off from the mine.";
    }

    private static List<(int X, int Z)> CellsOf<T>(TileMapAsset map)
        where T : Component =>
        [
            .. map
                .BuildLayers.Where(layer => layer.Template.Prototype.Find<T>() is not null)
                .SelectMany(layer => map.FindBlueprint(layer.BlueprintId)?.Cells() ?? []),
        ];

    /// <summary>Counted as in the file: from 1, and from the top.</summary>
    private static string Describe((int X, int Z) cell, TileMapAsset map) =>
        $"row {map.MapHeight - cell.Z}, column {cell.X + 1}";

    private static bool HasFloorAround((int X, int Z) cell, TileMapAsset map) =>
        (
            from x in Enumerable.Range(cell.X - 1, 3)
            from z in Enumerable.Range(cell.Z - 1, 3)
            where (x, z) != cell
            select map.SymbolAt(x, z)
        ).All(symbol => symbol == TileMapAsset.EmptyCell);

    private static bool IsSquare(List<(int X, int Z)> cells, int side) =>
        cells.Count == side * side
        && cells.Max(cell => cell.X) - cells.Min(cell => cell.X) < side
        && cells.Max(cell => cell.Z) - cells.Min(cell => cell.Z) < side;

    /// <summary>The mine is as solid as a wall, so it may have open ground on several sides that do not meet.</summary>
    private static HashSet<(int X, int Z)> LargestRegionBeside(List<(int X, int Z)> mine, TileMapAsset map) =>
        mine.SelectMany(Beside).Select(door => Region(door, map)).MaxBy(region => region.Count) ?? [];

    /// <summary>Every cell that can be walked or dug to from one.</summary>
    private static HashSet<(int X, int Z)> Region((int X, int Z) start, TileMapAsset map)
    {
        var reached = new HashSet<(int X, int Z)>();
        var frontier = new Queue<(int X, int Z)>([start]);
        while (frontier.TryDequeue(out var cell))
        {
            if (map.SymbolAt(cell.X, cell.Z) is null or LevelLegend.Wall or LevelLegend.Mine || !reached.Add(cell))
                continue;

            foreach (var next in Beside(cell))
                frontier.Enqueue(next);
        }
        return reached;
    }

    private static (int X, int Z)[] Beside((int X, int Z) cell) =>
        [(cell.X, cell.Z + 1), (cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z - 1)];
}
