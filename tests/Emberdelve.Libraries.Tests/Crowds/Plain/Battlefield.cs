/*
 * Holds a map as lists of cell numbers and turns it into what each crowd needs. Costs makes the
 * cost arrays for the plain fields, while StartController paints the same lists on the real
 * controller through its static calls. Spawn adds agents to the scene, and CopyCrowd, called after
 * spawning and before the first frame, hands their records to a plain crowd, so that both start
 * alike.
 */
using Emberdelve.FlowFieldSystem;
using Emberdelve.FlowFieldSystem.Agents;

namespace Emberdelve.Libraries.Tests.Crowds.Plain;

/// <summary>A map that the real crowd and the plain one can both be put on.</summary>
public sealed class Battlefield(PlainGrid grid)
{
    public const ushort DigCost = 100;

    public PlainGrid Grid => grid;
    public List<int> Walls { get; } = [];
    public List<int> Blocks { get; } = [];
    public List<int> Valuables { get; } = [];
    public List<int> Homes { get; } = [];

    /// <summary>Strews walls and blocks over the given shares of the cells.</summary>
    public static Battlefield Random(Rng rng, PlainGrid grid, float walls, float blocks)
    {
        var map = new Battlefield(grid);
        for (var cell = 0; cell < grid.Width * grid.Height; cell++)
        {
            // One roll sorts the cell into bands: with walls 0.2 and blocks 0.1, a roll of 0.15 is
            // a wall, 0.25 a block and 0.5 open ground. A rare cell is also a valuable if it is a
            // block, or a home if it is open. A negative share of blocks leaves their band empty.
            var (roll, isRare) = (rng.Value(), rng.Value() < 0.05f);
            if (roll < walls)
                map.Walls.Add(cell);
            else if (roll < walls + blocks)
                map.Blocks.Add(cell);

            if (isRare && roll >= walls)
                (roll < walls + blocks ? map.Valuables : map.Homes).Add(cell);
        }

        return map;
    }

    public static FlowFieldAgent Spawn(Vector2 position, bool isEnemy, AgentData data)
    {
        var agent = new FlowFieldAgent { isEnemy = isEnemy, data = data };
        var node = new Node("Agent") { agent };
        node.Position = new Vector3(position.X, 0, position.Y);
        SceneDirector.Current.Root.Add(node);
        return agent;
    }

    /// <summary>
    /// Passing Closed turns blocks into walls, and passing DigCost makes them ground that can be
    /// crossed at a price.
    /// </summary>
    public ushort[] Costs(ushort blockCost)
    {
        var costs = Enumerable.Repeat((ushort)1, grid.Width * grid.Height).ToArray();
        Walls.ForEach(cell => costs[cell] = PlainField.Closed);
        Blocks.ForEach(cell => costs[cell] = blockCost);
        return costs;
    }

    /// <summary>Puts a controller into the current scene and paints this map on it.</summary>
    public void StartController(int maxAgents)
    {
        var settings = new FlowFieldSettings
        {
            gridSize = (grid.Width, grid.Height),
            cellSize = grid.CellSize,
            maxAgents = maxAgents,
        };
        var node = new Node("Controller");
        node.Add(new FlowFieldController(settings) { enemyTarget = node });
        FlowFieldController.BuildEnvironmentFromPhysics = false;
        SceneDirector.Current.Root.Add(node);
        node.HasMoved = false;

        // Filling comes first, as it would wipe out walls and blocks painted before it.
        FlowFieldController.FillEnvironment(1);
        Walls.ForEach(FlowFieldController.SetEnvironmentBlocked);
        Blocks.ForEach(cell => FlowFieldController.SetEnvironmentDiggable(cell, DigCost));
        FlowFieldController.SetupTargets(Blocks, isA: true);
        FlowFieldController.SetupValuableTargets(Valuables);
        FlowFieldController.SetupHomeTargets(Homes);
    }

    /// <summary>A plain crowd that starts from where the real one's agents are now.</summary>
    public PlainCrowd CopyCrowd() =>
        new(this, [.. FlowFieldController.AgentsOf(isEnemy: false)], [.. FlowFieldController.AgentsOf(isEnemy: true)]);
}
