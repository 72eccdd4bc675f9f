/*
 * Runs the real controller and the plain crowd side by side on random battles and demands the same
 * motion after every frame. Each sample boots an engine, paints a map, spawns agents and copies
 * their records. From then on the crowds advance separately, and meet only where an agent is
 * replaced or a rotation is taken over. The cases vary the number of workers and the time scale,
 * and the two must agree in all of them.
 */
using CsCheck;
using Emberdelve.Engine.Jobs;
using Emberdelve.FlowFieldSystem;
using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.Libraries.Tests.Crowds.Plain;

namespace Emberdelve.Libraries.Tests.Crowds;

public sealed class SteeringTests
{
    private const int Slots = 160;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(8, 1)]
    [InlineData(0, 0)]
    [InlineData(0, 100)]
    public void Any_crowd_moves_exactly_as_the_plain_one_does(int workers, float timeScale) =>
        Gen.Int.Sample(
            seed =>
            {
                using var jobs = new JobScheduler(workers, inlineNanoseconds: 0);
                // Disposal runs in reverse order, so the engine goes before the scheduler.
                using var engine = TestEngine.Boot();
                (JobScheduler.Current, Time.Scale) = (jobs, timeScale);
                var rng = new Rng(seed);
                var map = StartRandomBattle(rng);
                var plain = map.CopyCrowd();

                for (var frame = 0; frame < 60; frame++)
                {
                    // Every seventh frame drifts against the six-frame round of field rebuilds:
                    // frames 6, 13 and 20 fall on its places 0, 1 and 2, and later ones on the
                    // rest.
                    if (frame % 7 == 6)
                        ReplaceAnAgent(rng, map.Grid, plain);

                    engine.Step();
                    // Called after the engine's step, so that both crowds use the same
                    // Time.DeltaTime.
                    plain.Step(Time.DeltaTime);
                    AssertAlike(plain.Allies.Agents, FlowFieldController.AgentsOf(isEnemy: false), map.Grid);
                    AssertAlike(plain.Enemies.Agents, FlowFieldController.AgentsOf(isEnemy: true), map.Grid);
                }
            },
            iter: 25,
            threads: 1
        );

    private static Battlefield StartRandomBattle(Rng rng)
    {
        var grid = new PlainGrid(rng.Range(4, 24), rng.Range(4, 24), rng.Value() < 0.5f ? 1 : 0.75f);
        var map = Battlefield.Random(rng, grid, walls: rng.Range(0, 0.25f), blocks: rng.Range(-0.05f, 0.2f));
        map.StartController(Slots);
        foreach (var isEnemy in (bool[])[false, true])
        {
            // A negative draw becomes zero, so a team may start empty.
            var count = Math.Max(0, rng.Range(-10, rng.Value() < 0.5f ? 30 : Slots));
            // ToList spawns all the agents here, while a lazy query would mix spawning with the
            // draws in the loop below.
            var agents = Enumerable.Range(0, count).Select(_ => SpawnRandom(rng, grid, isEnemy)).ToList();
            // The first stays in play, because the plain crowd cannot tell a disabled team from an empty one.
            foreach (var agent in agents.Skip(1).Where(_ => rng.Value() < 0.1f))
                agent.ForceMoveState(rng.Value() < 0.5f ? AgentState.disabled : AgentState.waiting);
        }

        return map;
    }

    /// <summary>Leaves a gap among the slots, which the fast steering skips, and brings in a newcomer.</summary>
    private static void ReplaceAnAgent(Rng rng, PlainGrid grid, PlainCrowd plain)
    {
        var isEnemy = rng.Value() < 0.5f;
        var records = (isEnemy ? plain.Enemies : plain.Allies).Agents;
        var agents = SceneDirector.Current.Root.FindAllInChildren<FlowFieldAgent>();
        // Slot 0 is never chosen, which keeps the team's first agent in play.
        if (agents.Find(agent => agent.isEnemy == isEnemy && agent.index > 0) is { } leaver)
        {
            records[leaver.index] = default;
            leaver.IsEnabled = false;
        }

        var newcomer = SpawnRandom(rng, grid, isEnemy);
        // The plain crowd takes the record into the slot that the newcomer got in the real one,
        // before either moves again.
        records[newcomer.index] = newcomer.data;
    }

    /// <summary>Half stand on the centres of cells, which makes ties, shared spots and sight through corners.</summary>
    private static FlowFieldAgent SpawnRandom(Rng rng, PlainGrid grid, bool isEnemy)
    {
        // An offset of at most 0.3 stays within the cell, since half a cell is at least 0.375.
        var offset = rng.Value() < 0.5f ? Vector2.Zero : rng.InsideUnitCircle() * 0.3f;
        // A straight step into a block costs 10 * DigCost = 1000, which a budget of 700 does not
        // cover and one of 1400 does.
        var data = new AgentData
        {
            radius = rng.Range(0.1f, 0.6f),
            maxSpeed = rng.Range(0, 7),
            enemyCheckRadius = rng.Range(1f, 8f),
            valuableDigBudget = rng.Range(0, 3) * 700,
            attackRadius = rng.Range(0.5f, 3f),
            miningRadius = rng.Range(0, 3),
            behaviourType = (BehaviourType)rng.Range(0, 4),
        };
        return Battlefield.Spawn(grid.CenterOf(rng.Range(0, grid.Width * grid.Height)) + offset, isEnemy, data);
    }

    private static void AssertAlike(AgentData[] expected, ReadOnlySpan<AgentData> actual, PlainGrid grid)
    {
        for (var slot = 0; slot < expected.Length; slot++)
        {
            var (plain, fast) = (expected[slot], actual[slot]);
            Assert.Equal(Motion(plain), Motion(fast));
            // Equality alone would also pass if both crowds went wrong in the same way.
            Assert.True(grid.CellOf(fast.position) >= 0 && float.IsFinite(fast.velocity.Length()));

            // Rotations agree but for rounding, which also decides the side of an exact about-turn.
            var apart = MathF.Min((plain.rotation - fast.rotation).Length(), (plain.rotation + fast.rotation).Length());
            var cosine = MathF.Abs(Quaternion.Dot(plain.rotation, fast.rotation));
            // On an about-turn the two may go opposite ways by one step each. At 0.02 s that is
            // 3.6 degrees each and 7.2 apart, and the cosine of half of that is the one compared
            // here.
            var turnedApart = MathF.Abs(cosine - MathF.Cos(MathF.PI * Time.DeltaTime)) < 1e-5f;
            Assert.True(apart < 1e-4f || turnedApart, $"Slot {slot} faces {fast.rotation}, not {plain.rotation}.");
            // The plain crowd goes on from the fast rotation, so that rounding does not add up
            // over the frames.
            expected[slot].rotation = fast.rotation;
        }
    }

    /// <summary>
    /// Rotation is left out because these values must match exactly, while it is compared with a
    /// tolerance.
    /// </summary>
    private static (Vector2, Vector2, Vector2, AgentState, int, float, int) Motion(AgentData agent) =>
        (
            agent.position,
            agent.prevPosition,
            agent.velocity,
            agent.state,
            agent.attackID,
            agent.sideMult,
            agent.stuckFrames
        );
}
