/*
 * Times the flow field and a plain counterpart on equal input, and reports medians and their
 * ratio. Measure plays a battle of two armies first and then rebuilds a single large field over
 * and over, each through Warm, which keeps only the last round. In the battle, both versions start
 * from the same crowd: the plain one gets a copy before the first frame, and later moves the same
 * scene nodes. Every round builds its own map from a fixed seed, so rounds repeat the same work.
 */
using Emberdelve.FlowFieldSystem;
using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.FlowFieldSystem.Fields;
using Emberdelve.Libraries.Tests.Crowds.Plain;

namespace Emberdelve.Dev.Benchmarks;

/// <summary>The flow field against the plain version that its tests compare it with, on the very same work.</summary>
public sealed class CrowdBenchmark : IBenchmark
{
    private const int TeamSize = 500;
    private const int BattleSide = 64;
    /// <summary>
    /// 192 x 192 makes 36,864 cells, nine times the battle's 4,096.
    /// </summary>
    private const int FieldSide = 192;

    /// <summary>Frames are timed six at a time, so that every sample pays for a whole rotation of the fields.</summary>
    private const int Rotation = 6;

    /// <summary>Ten seconds: the armies close in, meet, and press against each other.</summary>
    private const int BattleRotations = 100;

    /// <summary>Rounds that are thrown away, while the runtime is still optimising the code.</summary>
    private const int WarmUps = 3;

    private const int FieldRebuilds = 100;

    public string Name => "crowd";

    public IEnumerable<(string Key, double Value)> Measure() => [.. Warm(MeasureBattle), .. Warm(MeasureField)];

    /// <summary>
    /// Runs the round four times in all and returns the figures of the fourth.
    /// </summary>
    private static (string, double)[] Warm(Func<(string, double)[]> round)
    {
        for (var i = 0; i < WarmUps; i++)
            round();
        return round();
    }

    private static (string, double)[] MeasureBattle()
    {
        var emptyScene = new GameDefinition { Scenes = [new SceneDefinition("Battle", "Battle", _ => { })] };
        using var simulation = new Simulation(emptyScene, new SimulationOptions());
        simulation.Start();
        // The copy must be taken before any frame is stepped, or the two versions would start from
        // different crowds.
        var plain = StartBattle().CopyCrowd();
        var nodes = SceneDirector.FindAll<FlowFieldAgent>().ToLookup(agent => agent.isEnemy, agent => agent.Node);
        Node[] allies = [.. nodes[false]];
        Node[] enemies = [.. nodes[true]];

        var (fast, slow) = (new Timings(), new Timings());
        for (var i = 0; i < BattleRotations; i++)
            fast.Measure(StepFast, Rotation);

        // A second run of 600 frames, apart from the timed one, so whatever Timings allocates
        // stays out of the count. The total covers all threads of the process.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < BattleRotations * Rotation; i++)
            StepFast();
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        // Counted after 1,200 frames: 600 timed and 600 for the bytes.
        var fighting = Fighting(isEnemy: false) + Fighting(isEnemy: true);

        for (var i = 0; i < BattleRotations; i++)
            slow.Measure(StepPlain, Rotation);

        return
        [
            ("crowd_step_ms", fast.Median),
            ("crowd_step_p95_ms", fast.Percentile(95)),
            ("crowd_plain_ms", slow.Median),
            ("crowd_speedup", slow.Median / fast.Median),
            ("crowd_step_bytes", (double)allocated / (BattleRotations * Rotation)),
            ("crowd_fighting_agents", fighting),
        ];

        static void StepFast() => FrameLoop.Step(Simulation.FrameSeconds);

        // Writes the results back to the nodes, so the plain version's time includes moving both
        // armies in the scene.
        void StepPlain()
        {
            plain.Step(Simulation.FrameSeconds);
            Place(allies, plain.Allies.Agents);
            Place(enemies, plain.Enemies.Agents);
        }
    }

    private static int Fighting(bool isEnemy) =>
        FlowFieldController.AgentsOf(isEnemy).ToArray().Count(agent => agent.state == AgentState.attackEnemy);

    /// <summary>
    /// Pairs nodes and agents by index alone, so the array of agents must be at least as long as
    /// that of the nodes. The agents' flat Y becomes the world's Z.
    /// </summary>
    private static void Place(Node[] nodes, AgentData[] agents)
    {
        foreach (var (slot, node) in nodes.Index())
        {
            node.Position = new Vector3(agents[slot].position.X, 0, agents[slot].position.Y);
            node.Rotation = agents[slot].rotation;
        }
    }

    /// <summary>Two armies face each other across scattered walls. Nobody dies, so the press never thins.</summary>
    private static Battlefield StartBattle()
    {
        var rng = new Rng(seed: 1);
        var map = Battlefield.Random(rng, new PlainGrid(BattleSide, BattleSide, 1), walls: 0.08f, blocks: 0);
        map.StartController(maxAgents: 512);
        // Cells are numbered from 0 to 4,095; the walls' numbers are taken out before the rest
        // turn into places, so no camp includes a wall.
        var open = Enumerable.Range(0, BattleSide * BattleSide).Except(map.Walls).Select(map.Grid.CenterOf).ToList();
        foreach (var isEnemy in (bool[])[false, true])
        {
            // Flipping the sign gives the allies the mirrored strip: a place at Y = -10 counts as
            // 10 for them and is theirs, while the enemies take 3 to 20. The camps start more than
            // 6 apart.
            var camp = open.FindAll(place => (isEnemy ? place.Y : -place.Y) is > 3 and < 20);
            for (var i = 0; i < TeamSize; i++)
            {
                var soldier = new AgentData
                {
                    radius = 0.2f,
                    maxSpeed = 2,
                    enemyCheckRadius = 6,
                    attackRadius = 1,
                    miningRadius = isEnemy ? 0 : 1.1f,
                    behaviourType = isEnemy ? BehaviourType.hunter : BehaviourType.normal,
                };
                // Cells are drawn with replacement, so several soldiers may share one; the random
                // offset of up to 0.4 spreads them within it.
                Battlefield.Spawn(camp[rng.Range(0, camp.Count)] + rng.InsideUnitCircle() * 0.4f, isEnemy, soldier);
            }
        }

        return map;
    }

    private static (string, double)[] MeasureField()
    {
        var map = Battlefield.Random(new Rng(seed: 1), new PlainGrid(FieldSide, FieldSide, 1), walls: 0.3f, blocks: 0);
        var costs = map.Costs(CellCost.Closed);
        var field = new FlowField(costs, (FieldSide, FieldSide), 1);
        var plain = new PlainField(FieldSide, FieldSide);
        var (fast, slow) = (new Timings(), new Timings());
        // The seeds are spread evenly over the homes: with 20,000 of them, round 1 takes number
        // 200 and round 99 number 19,800, so the index stays below the count.
        for (var i = 0; i < FieldRebuilds; i++)
        {
            // Another seed each time, or the processor would learn the branches of one search by heart.
            var seed = map.Homes[i * map.Homes.Count / FieldRebuilds];
            slow.Measure(() => plain.Rebuild(costs, [seed]));
            fast.Measure(() =>
            {
                field.PrepareCostField();
                field.costField[seed] = CellCost.Seed;
                // Waits for the scheduled work to end, so that the sample covers the whole search
                // and not just its scheduling.
                field.ScheduleFlowField().Complete();
            });
        }

        return
        [
            ("field_ms", fast.Median),
            ("field_plain_ms", slow.Median),
            ("field_speedup", slow.Median / fast.Median),
        ];
    }
}
