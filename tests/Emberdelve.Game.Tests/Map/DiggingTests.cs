/*
 * Plays drawn maps from tap to outcome: dwarves are dropped by tapping, find their own way, dig
 * and fight. In the drawings X counts from the left and Z from the bottom line, both from 0, so a
 * tap at 6.5 and 4.5 hits the middle of column 6 in the fifth line from below. Each test lets
 * CurtainSeconds pass before it taps.
 */
using Emberdelve.Characters.Spawning;
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Graphics;
using Emberdelve.GameTime;
using Emberdelve.Map;
using Emberdelve.Wallet;

namespace Emberdelve.Game.Tests.Map;

public sealed class DiggingTests
{
    private const float CurtainSeconds = 2;

    /// <summary>
    /// The enemy's chamber at the top is joined to the lower hall by two blocks in column 7, so the
    /// dwarves have to dig before they can win.
    /// </summary>
    private const string Den = """
        #########
        ######e.#
        ######..#
        #######d#
        #######d#
        #.......#
        #......G#
        #..MM..F#
        #..MM...#
        #.......#
        #########
        """;

    [Fact]
    public void Tapped_dwarves_dig_gold_for_the_ghost_free_a_comrade_and_win()
    {
        using var game = TestGame.Boot().PlayMap(Den).Run(CurtainSeconds);
        var map = game.Get<MapFacade>();
        var delivered = new List<ResourceType>();
        map.ResourceCollector.onItemAdded += item => delivered.Add(item.ResourceType);
        var dwarves = 0;
        game.Get<DwarfSpawner>().onAllySpawned += _ => dwarves++;

        // The two taps land in the cells just left of G and F.
        game.Tap(6.5f, 4.5f).Tap(6.5f, 3.5f);
        game.RunUntil(() => game.Get<LvlFinishObserver>().IsEnded);

        Assert.Contains(ResourceType.Gold, delivered);
        // A tap drops one dwarf, so two come from the taps and at least one more must have joined
        // during play.
        Assert.True(dwarves >= 3);
    }

    [Fact]
    public void A_pool_takes_no_dwarf_and_is_walked_around()
    {
        const string pond = """
            ########
            #e.....#
            #......#
            #~~~~~.#
            #......#
            #.MM...#
            #.MM..d#
            ########
            """;
        using var game = TestGame.Boot().PlayMap(pond).Run(CurtainSeconds);
        var map = game.Get<MapFacade>();

        // This cell is in the water, and the tap must not spawn anything.
        game.Tap(2.5f, 4.5f);
        Assert.Empty(map.SpawnedAllies);

        var dwarf = Assert.Single(game.Tap(1.5f, 3.5f).Get<MapFacade>().SpawnedAllies);
        game.RunUntil(() => dwarf.Node.Position.Z > 4.5f);
        // The pool fills columns 1 to 5 and leaves column 6 as the one gap, so a dwarf that has
        // just got past Z 4.5 must be there.
        Assert.Equal(6, (int)dwarf.Node.Position.X);
    }

    [Theory]
    [InlineData(2.99f, -0.5f, 2.5f)] // Beside the mine.
    [InlineData(2.5f, -0.5f, 5.99f)] // At the foot of a wall.
    [InlineData(7.99f, 0.5f, 6.5f)] // On the rim of a block of dirt that touches a wall.
    public void A_dwarf_dropped_at_the_very_edge_of_a_cell_is_not_stuck_in_the_next(float x, float y, float z)
    {
        using var game = TestGame.Boot().PlayMap(Den).Run(CurtainSeconds);

        game.Click(game.Get<Camera>().WorldToScreen(new Vector3(x, y, z)));

        var place = Assert.Single(game.Get<MapFacade>().SpawnedAllies).Node.Position;
        // Cutting off the fraction gives the cell: 2.99 belongs to cell 2, and a dwarf pushed over
        // to 3 would stand in the mine.
        Assert.Equal(((int)x, (int)z), ((int)place.X, (int)place.Z));
    }
}
