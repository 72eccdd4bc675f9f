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
    public const char Pool = '~';
    public const char Gold = 'G';
    public const char Dirt = 'd';
    public const char Mine = 'M';

    /// <summary>The layers of <see cref="Layers"/> that stand for an enemy; a level needs at least one of them.</summary>
    [KeptBetweenRuns("Its templates hold only their prototypes, which never come alive.")]
    public static IReadOnlyList<BuildLayer> Enemies { get; } =
    [
        Enemy('e', "enemy-devils", Devil.Build),
        Enemy('E', "enemy-devil-bosses", Devil.BuildBoss),
        Enemy('c', "enemy-cleavers", Cleaver.Build),
        Enemy('a', "enemy-arsonists", Arsonist.Build),
        Enemy('b', "enemy-bombers", Bomber.Build),
        Enemy('R', "enemy-range-bosses", RangeBoss.Build),
        Enemy('S', "enemy-sorcerers", SorcererOfPain.Build),
    ];

    /// <summary>The navigation finds the walls, the mine and the blocks by these layers' names.</summary>
    [KeptBetweenRuns("Its templates hold only their prototypes, which never come alive.")]
    public static IReadOnlyList<BuildLayer> Layers { get; } =
    [
        Cube(Wall, "Boundary", Boundary.BuildWall),
        Cube(Pool, "Boundary", Boundary.BuildPool),
        Cube(Dirt, "Dirt", DirtBlock.Build),
        Cube('s', "Stone", StoneBlock.Build),
        Cube(Gold, "Gold", OreBlock.BuildGold),
        Cube('D', "Diamond", OreBlock.BuildDiamond),
        Cube('F', "Frozen", FrozenGnomeBlock.Build),
        Standing(Mine, "Mine", ResourceCollector.Build) with
        {
            IsOneObject = true,
        },
        Standing('o', "Barrels", ExplosiveBarrel.Build),
        .. Enemies,
    ];

    private static BuildLayer Cube(char symbol, string name, Func<Component> build) =>
        new(symbol, name, new Template(() => build().Node));

    private static BuildLayer Standing(char symbol, string name, Func<Component> build) =>
        Cube(symbol, name, build) with
        {
            Elevation = -MapContainer.FloorDepth,
        };

    /// <summary>Enemies wait facing the viewer.</summary>
    private static BuildLayer Enemy(char symbol, string name, Func<Component> build) =>
        Standing(symbol, name, build) with
        {
            Turn = 180,
        };
}
