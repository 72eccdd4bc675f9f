/*
 * Runs small crowds through the flow field controller and checks movement, state reports, slot
 * handling and error reporting. Most tests use a corridor of nine cells, where cell 0 lies at x =
 * -4 and cell 4 at x = 0, set blocks before the controller starts and then spawn agents. The last
 * test adds a controller without a grid or targets to see what it falls back on.
 */
using Emberdelve.Engine.Physics;
using Emberdelve.FlowFieldSystem;
using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.Libraries.Tests.Crowds.Plain;

namespace Emberdelve.Libraries.Tests.Crowds;

public sealed class ControllerTests : IDisposable
{
    private static readonly AgentData Digger = new()
    {
        radius = 0.2f,
        maxSpeed = 3,
        enemyCheckRadius = 2,
        attackRadius = 1,
        miningRadius = 1,
    };

    private readonly TestEngine _engine = TestEngine.Boot();

    /// <summary>Nine cells in a row, from x = −4 to 4.</summary>
    private readonly Battlefield _corridor = new(new PlainGrid(9, 1, 1));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_digger_stops_at_a_block_and_fights_the_guard_behind_it_once_it_is_gone()
    {
        // Closes the corridor in the middle, between the digger at -4 and the guard at 4.
        _corridor.Blocks.Add(4);
        _corridor.StartController(maxAgents: 2);
        _engine.Step(6);
        var digger = Spawn(-4);
        var guard = Battlefield.Spawn(
            new Vector2(4, 0),
            isEnemy: true,
            Digger with
            {
                behaviourType = BehaviourType.onlyEnemy,
            }
        );
        List<(AgentState, int)> reports = [];
        digger.OnStateChanged += (state, id) => reports.Add((state, id));

        _engine.Run(3);
        // Exactly one report in three seconds, carrying the index of the blocked cell.
        Assert.Equal([(AgentState.attackEnv, 4)], reports);
        // The digger halts a little under its mining radius of 1 from the centre of the block.
        Assert.InRange(digger.Node.Position.X, -0.9f, -0.8f);
        // The block fills the only row, so no path leads to the guard.
        Assert.Equal(float.PositiveInfinity, FlowFieldController.GetEnemyPathDistance(digger.Node.Position, false));

        FlowFieldController.ClearEnvironment(4);
        FlowFieldController.SetupTargets([-1], isA: true);
        _engine.Run(3);
        // For a fight the reported number is the enemy's slot, not a cell.
        Assert.Equal((AgentState.attackEnemy, guard.index), reports[^1]);

        guard.Node.Destroy();
        _engine.Step(2);
        Assert.Equal(AgentState.moving, reports[^1].Item1);

        reports.Clear();
        digger.ForceMoveState(AgentState.disabled);
        _engine.Step(5);
        // Being disabled is reported once, with -1 for no target, and the steps that follow add
        // nothing.
        Assert.Equal([(AgentState.disabled, -1)], reports);
    }

    [Fact]
    public void Freed_slots_are_handed_out_last_and_a_full_team_keeps_the_slots_it_gave()
    {
        _corridor.StartController(maxAgents: 3);
        var first = Spawn(0);
        first.IsEnabled = false;
        FlowFieldAgent[] others = [Spawn(1), Spawn(2), Spawn(3), Spawn(4)];
        FlowFieldController.Register(others[0], isEnemy: false);

        // The first agent gave up slot 0 and now has -1. The next two take the unused slots 1 and
        // 2 before slot 0 is handed out again, and the last finds the team full. Registering the
        // agent in slot 1 again changes nothing.
        Assert.Equal([-1, 1, 2, 0, -1], others.Prepend(first).Select(agent => agent.index));

        FlowFieldController.ReInitialize(5, 5);
        var newcomer = Spawn(0);
        // This agent got its slot before the reset. Its change of state must not reach the
        // newcomer through an outdated index.
        others[2].ForceMoveState(AgentState.disabled);
        Assert.Equal(AgentState.moving, FlowFieldController.AgentsOf(isEnemy: false)[newcomer.index].state);
    }

    [Fact]
    public void A_listener_that_throws_does_not_keep_the_others_from_moving()
    {
        _corridor.Blocks.Add(8);
        _corridor.StartController(maxAgents: 2);
        // At 3.2 it stands 0.8 from the block at x = 4, within its mining radius, so the first
        // step already changes its state and the listener throws.
        Spawn(3.2f).OnStateChanged += (_, _) => throw new InvalidOperationException();
        var walker = Spawn(-4);

        _engine.Step();

        Assert.Single(_engine.TakeErrors());
        // The walker was spawned after the throwing agent and still has to move in the same step.
        Assert.True(walker.Node.Position.X > -4);
    }

    [Fact]
    public void A_dig_cost_above_the_ceiling_is_reported_once()
    {
        _corridor.StartController(maxAgents: 1);
        // Cell 99 is outside the nine cells, so even its higher cost leaves no message. Of the two
        // calls with 150 only the first is logged.
        FlowFieldController.SetEnvironmentDiggable(99, 200);
        FlowFieldController.SetEnvironmentDiggable(1, 150);
        FlowFieldController.SetEnvironmentDiggable(2, 150);

        Assert.StartsWith("[FlowField] стоимость прокопа 150 больше", Assert.Single(_engine.Log).Message);
    }

    [Fact]
    public void Left_to_itself_a_controller_takes_colliders_for_walls_and_its_own_place_for_the_target()
    {
        // Stands between the agent at -4 and the controller's place at the origin; the agent at 4
        // has a clear way.
        _engine.Add(new SphereCollider(0.2f)).Node.Position = new Vector3(-2, 0, 0);
        _engine.Add(new FlowFieldController(new FlowFieldSettings { gridSize = (9, 1) }));
        var (walledIn, free) = (Spawn(-4), Spawn(4));

        _engine.Run(3);

        Assert.Equal(-4, walledIn.Node.Position.X);
        // The free agent has come from 4 to within one unit of the origin.
        Assert.InRange(free.Node.Position.X, 0.5f, 1);
    }

    private static FlowFieldAgent Spawn(float x) => Battlefield.Spawn(new Vector2(x, 0), isEnemy: false, Digger);
}
