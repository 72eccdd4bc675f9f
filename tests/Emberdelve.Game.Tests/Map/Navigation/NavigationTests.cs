/*
 * Plays units on a small walled map and checks the flow field that steers them: digging towards a
 * foe, spreading around it, following changes of the map and of stats, and containing units that
 * fail. Play must come first in a test that needs the world, because it loads the map and waits
 * for the grid to be ready. Spawn, At and WallAt then work in cell coordinates of that map, where
 * z counts up from the bottom row. Complaints gathers the steering's own warnings and errors,
 * which healthy runs must leave empty.
 */
using Emberdelve.Characters;
using Emberdelve.Characters.Enemies;
using Emberdelve.Characters.Stats;
using Emberdelve.Dev.Playing;
using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Navigation;
using Emberdelve.Map.Navigation.Agents;

namespace Emberdelve.Game.Tests.Map.Navigation;

public sealed class NavigationTests : IDisposable
{
    /// <summary>A devil's den behind a wall of dirt.</summary>
    private const string Den = """
        #########
        #...e...#
        #.......#
        ###ddd###
        #.......#
        #MM.....#
        #MM.....#
        #########
        """;

    private readonly TestGame _game = TestGame.Boot();

    /// <summary>
    /// Fails loudly when no map has been played yet, as the instance belongs to the world that a
    /// map brings.
    /// </summary>
    private static FlowFieldWorld World => FlowFieldWorld.Instance ?? throw new InvalidOperationException("No world.");

    private IEnumerable<string> Complaints =>
        _game
            .Log.Where(line => line.Level != LogLevel.Info && line.Message.StartsWith("[FlowField]"))
            .Select(line => line.Message);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Dwarves_dig_through_to_the_devil_and_kill_it_level_after_level()
    {
        for (var level = 0; level < 2; level++)
        {
            Play(Den);
            // Single also proves that the dwarves of the previous round are gone, since any
            // survivor would make it throw.
            var devil = Character.EnabledInstances.Single();
            for (var i = 0; i < 5; i++)
                Spawn("dwarf", 5, 1);

            _game.RunUntil(() => devil.IsDead);

            // The wall has three dirt blocks, so fewer than three means that the dwarves dug their
            // way through.
            Assert.True(MinableBlock.EnabledInstances.Count < 3);
            Assert.Empty(Complaints);
        }
    }

    [Theory]
    [InlineData("dwarf", false, BehaviourType.normal)]
    [InlineData("drill", false, BehaviourType.onlyTarget)]
    [InlineData("golem", false, BehaviourType.hunter)]
    [InlineData("ally-bomber", false, BehaviourType.hunter)]
    [InlineData("enemy-bomber", true, BehaviourType.onlyEnemy)]
    [InlineData("devil", true, BehaviourType.onlyEnemy)]
    [InlineData("devil-boss", true, BehaviourType.onlyEnemy)]
    [InlineData("cleaver", true, BehaviourType.onlyEnemy)]
    [InlineData("arsonist", true, BehaviourType.onlyEnemy)]
    [InlineData("range-boss", true, BehaviourType.onlyEnemy)]
    public void Every_kind_is_steered_on_its_own_side_to_where_it_can_strike(
        string kind,
        bool isEnemy,
        BehaviourType behaviour
    )
    {
        Play(Den);
        // The unit and its foe both stand on the near side of the dirt wall, so a strike within
        // the time limit needs no digging.
        var unit = Spawn(kind, 4, 2);
        Spawn(isEnemy ? "dwarf" : "devil", 7, 1);
        var hasStruck = false;
        unit.onAttackStarted += _ => hasStruck = true;

        _game.RunUntil(() => hasStruck, seconds: 10);

        var agent = unit.Node.Get<FlowFieldAgent>();
        Assert.Equal((isEnemy, behaviour), (agent.isEnemy, agent.data.behaviourType));
        Assert.Empty(Complaints);
    }

    [Fact]
    public void Dwarves_that_come_from_one_spot_stand_apart_around_their_foe()
    {
        Play(Den);
        var foe = (Devil)Spawn("devil-boss", 6, 2);
        // A foe that deals no damage and has a million health keeps both sides alive, so the crowd
        // has time to settle.
        foe.CurrentStats[StatKeys.AttackDamage] = 0;
        foe.Health.CurrentHealth = foe.Health.MaxHealth = 1e6f;
        List<Character> crowd = [];
        // The loop's step runs the game for 0.3 seconds after each spawn, so eight dwarves leave
        // the same cell one after another over 2.4 seconds.
        for (; crowd.Count < 8; _game.Run(0.3f))
            crowd.Add(Spawn("dwarf", 3, 2));

        _game.Run(8);

        // For each dwarf, the distance to its nearest neighbour. The average must be at least one
        // radius, or they stand in a heap, and at most 1, or they have scattered.
        var gaps = crowd.Select(dwarf =>
            crowd.Except([dwarf]).Min(other => Vector3.Distance(dwarf.Node.Position, other.Node.Position))
        );
        Assert.InRange(gaps.Average(), crowd[0].Definition.Radius, 1);
    }

    [Fact]
    public void The_grid_follows_the_map_as_blocks_go_and_come()
    {
        Play(Den);
        Assert.Equal(
            [WallReason.outside, WallReason.boundary, WallReason.mine, WallReason.block, WallReason.none],
            new[] { At(-1, 2), At(0, 2), At(2, 2), At(4, 4), At(3, 2) }.Select(WallAt)
        );
        // The mine fills cells 1 and 2 both ways. The first ring around (1, 1) holds only mine and
        // boundary, so a free cell turns up no sooner than the second ring, at (3, 1).
        Assert.True(World.TryFindFreeCell(At(1, 1), maxRings: 2, out var free));
        Assert.Equal(At(3, 1), free);
        Assert.False(World.TryFindFreeCell(At(1, 1), maxRings: 1, out _));

        Mine.BlockAt(4, 4).BreakBlock();
        // Read without a step in between: breaking a block must free its cell at once.
        Assert.Equal(WallReason.none, WallAt(At(4, 4)));

        var template = new Template<DirtBlock>(DirtBlock.Build);
        // Blocks stand at height 0, while At gives the height at which units are placed.
        var late = template.Instantiate(position: At(7, 1) with { Y = 0 });
        Spawn("dwarf", 7, 2);
        Assert.Equal(WallReason.block, WallAt(At(7, 1)));
        _game.Step(2).RunUntil(() => late.IsDead);
        Assert.Equal(WallReason.none, WallAt(At(7, 1)));

        // Both blocks lie far outside the grid, yet only one error may be logged for the two.
        template.Instantiate(position: new Vector3(50, 0, 0));
        template.Instantiate(position: new Vector3(51, 0, 0));
        Assert.Contains("за пределами", Assert.Single(_game.TakeErrors()).Message);
    }

    [Fact]
    public void A_teleported_enemy_stays_where_it_was_put_and_walks_home_from_there()
    {
        Play(Den);
        var devil = Character.EnabledInstances.Single();

        devil.AIMovement.Teleport(At(1, 5));
        _game.Step(2);
        // Measured after two steps, before the walk home gets far, so a jump back to the old place
        // would show.
        Assert.InRange(Vector3.Distance(devil.Node.Position, At(1, 5)), 0, 0.1f);

        _game.Run(6);
        // Home is cell (4, 6), where the map has its e.
        Assert.Equal(World.Grid.CellOf(At(4, 6)), World.Grid.CellOf(devil.Node.Position));
    }

    /// <summary>
    /// The steering holds its own copy of the speed. From a speed of 2, a factor of 1.04 gives 2.08
    /// and the copy stays at 2, while 1.5 brings it to 3.
    /// </summary>
    [Theory]
    [InlineData(1.04f, 1)]
    [InlineData(1.5f, 1.5f)]
    public void A_change_of_stats_reaches_the_steering_unless_it_is_slight(float factor, float steeredFactor)
    {
        Play(Den);
        var dwarf = Spawn("dwarf", 5, 1);
        _game.Step(2);
        var agent = dwarf.Node.Get<FlowFieldAgent>();
        var speed = agent.data.maxSpeed;

        ((IHaveStats)dwarf).CurrentStats[StatKeys.MovementSpeed] *= factor;
        _game.Run(2.1f);

        Assert.Equal(speed * steeredFactor, agent.data.maxSpeed, 0.001f);
    }

    [Fact]
    public void A_unit_whose_orders_keep_failing_is_left_standing_while_the_rest_go_on()
    {
        Play(Den);
        var golem = Spawn("golem", 6, 1);
        var devil = Spawn("devil", 7, 1);
        _game.Step();
        ((IHaveStats)devil).CurrentStats["attack.speed"] = 1000;
        // The very high attack speed makes this handler throw on update after update, which gives
        // the unbroken run of failures that the steering counts.
        devil.onAttackStarted += _ => throw new InvalidOperationException();

        _game.Run(3);

        // Three seconds of play would bring many more errors if the unit were still being updated.
        // NoSlot below shows that it has left the steering, while the golem's agent keeps running.
        Assert.Equal(4, _game.TakeErrors().Count);
        Assert.Contains("3 ошибок подряд на шаге «обновление»", Assert.Single(Complaints));
        Assert.Equal(FlowFieldAgent.NoSlot, devil.Node.Get<FlowFieldAgent>().index);
        Assert.True(golem.Node.Get<FlowFieldCharacterAgent>().IsRunning);
    }

    [Fact]
    public void An_enemy_placed_inside_a_block_is_reported_and_the_block_stays_a_wall()
    {
        Play(Den);
        Spawn("devil", 4, 4);
        _game.Step(2);

        Assert.Contains("совпала с блоком", Assert.Single(Complaints));
        Assert.Equal(WallReason.block, WallAt(At(4, 4)));
    }

    /// <summary>
    /// The side's parity decides where cell centres fall. Around the middle 0, 13 cells of size 1
    /// have whole-number centres, which suits a block at 2, and 14 have centres at halves, which
    /// suits 2.5. A span of 400 is cut to the greatest side, 192.
    /// </summary>
    [Theory]
    [InlineData(-5, 5, 2, 13)]
    [InlineData(-5, 5, 2.5, 14)]
    [InlineData(0, 400, 0.5, 192)]
    public void A_grid_puts_its_centres_on_the_blocks_within_its_greatest_size(
        float min,
        float max,
        float block,
        int side
    ) => Assert.Equal(side, FlowFieldGrid.SideFor(min, max, cellSize: 1, block, maxSide: 192));

    /// <summary>
    /// The arguments fill the radii and the speed in the order shown. The dig budget of 700 and
    /// isEnemy are not among them and come from defaults, and the behaviour is written as its
    /// number.
    /// </summary>
    [Fact]
    public void A_configuration_is_one_line_of_json() =>
        Assert.Equal(
            """{"isEnemy":false,"data":{"radius":0.2,"maxSpeed":3,"enemyCheckRadius":6,"valuableDigBudget":700,"attackRadius":1.5,"miningRadius":0,"behaviourType":0}}""",
            new AgentConfiguration(BehaviourType.normal, 0.2f, 3, 6, 1.5f, 0).ToJson()
        );

    /// <summary>
    /// The centre of a cell, hence the added half: cell (4, 6) becomes (4.5, -0.5, 6.5).
    /// </summary>
    private static Vector3 At(int x, int z) => new(x + 0.5f, -0.5f, z + 0.5f);

    private static WallReason WallAt(Vector3 point) => World.WallAt(World.Grid.CellOf(point));

    private static Character Spawn(string kind, int x, int z) =>
        new Template<Character>(UnitTemplates.All[kind]).Instantiate(position: At(x, z));

    /// <summary>
    /// The grid is not ready as soon as the map is loaded, so wait for it before taking the further
    /// steps.
    /// </summary>
    private void Play(string map) => _game.PlayMap(map).RunUntil(() => World.IsReady).Step(12);
}
