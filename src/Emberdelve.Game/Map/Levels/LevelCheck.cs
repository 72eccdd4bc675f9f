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

    /// <summary>How far from the mine the testing bot looks for a free cell to put its dwarves on.</summary>
    private const int FreeCellRings = 8;

    private const int Neighbours = 8;

    public IEnumerable<string> FindProblems() =>
        from level in Assets.All<LevelAsset>()
        from problem in FindProblems(level.tileMapAsset)
        select ContentException.Describe(level.SourceFile, level.MapLine, problem);

    public static IEnumerable<string> FindProblems(TileMapAsset map)
    {
        var survey = new MapSurvey(map);
        if (Math.Max(map.MapWidth, map.MapHeight) > LongestSide)
            yield return $"The map is larger than {LongestSide} cells a side.";
        if (survey.CellsOf<MinableBlock>().Count == 0)
            yield return "The map has no block.";
        if (survey.CellsOf<Boundary>().Count == 0)
            yield return "The map has no wall.";

        var enemies = survey.CellsOf<Character>();

        foreach (
            var lair in survey.CellsOf<SorcererOfPain>().Where(lair => survey.CountFloorAround(lair, 1) < Neighbours)
        )
            yield return $"The sorcerer in {survey.Describe(lair)} needs open floor on all eight sides to teleport to.";

        var mine = survey.CellsOf<ResourceCollector>();
        if (!IsSquare(mine, ResourceCollector.Footprint))
        {
            yield return $"The map needs one mine, a square of {ResourceCollector.Footprint} cells a side.";
            yield break;
        }

        if (survey.CountFloorAround(mine[^1], FreeCellRings) == 0)
            yield return $"The mine needs open floor within {FreeCellRings} cells.";

        foreach (var stranded in enemies.Where(enemy => !survey.Reachable.Contains(enemy)))
            yield return $"The enemy in {survey.Describe(stranded)} is walled off from the mine.";
    }

    private static bool IsSquare(List<(int X, int Z)> cells, int side) =>
        cells.Count == side * side
        && cells.Max(cell => cell.X) - cells.Min(cell => cell.X) < side
        && cells.Max(cell => cell.Z) - cells.Min(cell => cell.Z) < side;
}
