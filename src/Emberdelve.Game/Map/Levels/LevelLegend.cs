using Emberdelve.Characters.Enemies;
using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Barrels;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Collecting;

namespace Emberdelve.Map.Levels;

/// <summary>What each character of a level's map stands for; a dot is open floor.</summary>
public static class LevelLegend
{
    public const char Wall = '#';
    public const char Mine = 'M';

    /// <summary>The navigation finds the walls, the mine and the blocks by these layers' names.</summary>
    public static IReadOnlyList<BuildLayer> Layers { get; } =
    [
        Cube(Wall, "Boundary", Boundary.BuildWall),
        Cube('d', "Dirt", DirtBlock.Build),
        Cube('s', "Stone", StoneBlock.Build),
        Cube('G', "Gold", OreBlock.BuildGold),
        Cube('D', "Diamond", OreBlock.BuildDiamond),
        Cube('F', "Frozen", FrozenGnomeBlock.Build),
        Standing(Mine, "Mine", ResourceCollector.Build) with
        {
            IsOneObject = true,
        },
        Standing('o', "Barrels", ExplosiveBarrel.Build),
        Standing('e', "Devils", Devil.Build),
        Standing('E', "DevilBosses", Devil.BuildBoss),
        Standing('c', "Cleavers", Cleaver.Build),
        Standing('a', "Arsonists", Arsonist.Build),
        Standing('b', "Bombers", Bomber.Build),
        Standing('R', "RangeBosses", RangeBoss.Build),
        Standing('S', "Sorcerers", SorcererOfPain.Build),
    ];

    private static BuildLayer Cube(char symbol, string name, Func<Component> build) =>
        new(symbol, name, new Template(() => build().Node));

    private static BuildLayer Standing(char symbol, string name, Func<Component> build) =>
        Cube(symbol, name, build) with
        {
            Elevation = -MapContainer.FloorDepth,
        };
}
