using Emberdelve.Characters.Spawning;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.TileMaps;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Map.Levels;

namespace Emberdelve.Dev.Benchmarks;

/// <summary>The load that the benchmarks share: an army of dwarves digging and fighting through as many enemies.</summary>
public static class Battle
{
    public const int ArmySize = 500;

    private const int Side = 64;
    private const int HudLevel = 20;

    /// <summary>Rows that each camp reaches from the middle of the map.</summary>
    private const int CampDepth = 20;

    // Drawn from at random, so each symbol is as common as it is here.
    private const string CampGround = "..............ddddsG";
    private const string FarGround = "dddddddssG";
    private const string Enemies = "eeeeeeeeeeeeeeaaaccb";

    /// <summary>Plays the real level scene up to the moment when the two armies are engaged.</summary>
    public static GameRun Start(int armySize = ArmySize)
    {
        // The first level's enemies, who are a match for dwarves without upgrades, under a later level's whole HUD.
        var save = Saves.AtLevel(1, save => save.Game.conditionsStatus |= (int)LevelFlags.UpTo(HudLevel));
        var game = new GameRun(new SimulationOptions { Files = save });
        game.Start();

        var rng = new Rng(seed: 1);
        var rows = Enumerable.Range(0, Side).Select(z => DrawRow(z, rng)).ToArray();
        foreach (var (x, z) in Camp(rows, fromRow: Side / 2, rng).Take(armySize))
            rows[z][x] = Pick(Enemies, rng);

        game.PlayMap(string.Join('\n', rows.Reverse().Select(row => new string(row))));
        foreach (var (x, z) in Camp(rows, fromRow: Side / 2 - CampDepth, rng).Take(armySize))
            game.Get<DwarfSpawner>().Spawn(new Vector3(x + 0.5f, 0, z + 0.5f));

        return game.Run(seconds: 2);
    }

    private static char[] DrawRow(int z, Rng rng) => [.. Enumerable.Range(0, Side).Select(x => DrawCell(x, z, rng))];

    private static char DrawCell(int x, int z, Rng rng) =>
        (x, z) switch
        {
            (0 or Side - 1, _) or (_, 0 or Side - 1) => LevelLegend.Wall,
            (Side / 2 or Side / 2 + 1, 1 or 2) => LevelLegend.Mine,
            (_, >= Side / 2 - CampDepth and < Side / 2 + CampDepth) => Pick(CampGround, rng),
            _ => Pick(FarGround, rng),
        };

    /// <returns>The camp's open cells, in random order.</returns>
    private static List<(int X, int Z)> Camp(char[][] rows, int fromRow, Rng rng) =>
        [
            .. from z in Enumerable.Range(fromRow, CampDepth)
            from x in Enumerable.Range(0, Side)
            where rows[z][x] == TileMapAsset.EmptyCell
            orderby rng.Value()
            select (x, z),
        ];

    private static char Pick(string symbols, Rng rng) => symbols[rng.Range(0, symbols.Length)];
}
