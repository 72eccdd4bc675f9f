/*
 * Builds everything the flow field needs for one map and takes it down again; FlowFieldWorld owns
 * the instance. The constructor's order matters: the grid sizes the controller and the walls, the
 * walls are painted before the blocks are indexed, and the homes need both. Units get their agents
 * last and register themselves later through FlowFieldWorld, which files them in the team arrays.
 * Targets and homes are not pushed here but by FlowFieldWorld's tick.
 */
using Emberdelve.Characters;
using Emberdelve.Engine.TileMaps;
using Emberdelve.FlowFieldSystem;
using Emberdelve.FlowFieldSystem.Agents;
using Emberdelve.Map.Navigation.Agents;
using Emberdelve.Map.Navigation.Painting;

namespace Emberdelve.Map.Navigation;

/// <summary>The flow field over one built map: its controller, walls, targets and homes, and an agent for every unit.</summary>
internal sealed class LevelNavigation : IDisposable
{
    /// <summary>
    /// Indexed by the agent's slot. The length is the same constant that the controller receives as
    /// maxAgents, so the two must change together.
    /// </summary>
    private readonly FlowFieldCharacterAgent?[] _allies = new FlowFieldCharacterAgent?[FlowFieldSetup.MaxAgentsPerTeam];
    private readonly FlowFieldCharacterAgent?[] _enemies = new FlowFieldCharacterAgent?[
        FlowFieldSetup.MaxAgentsPerTeam
    ];
    private readonly Node _controllerObject = new("[FlowFieldController]");
    private readonly StepGuard _guard;

    public LevelNavigation(MapContainer map, TileMapGenerator? generator, StepGuard guard)
    {
        _guard = guard;
        var area = new PlayableArea(map, generator);
        Grid = area.Grid;
        NavigationLog.Uncovered(area);
        StartController();
        // Static, so it holds for agents of both teams, and NavigationLog.Grid prints it; it has
        // to be set before that call.
        FlowFieldAgent.GroundY = map.mapConstraints.Y + FlowFieldSetup.GroundYOffset;

        Walls = new Walls(Grid);
        NavigationLog.Painting(new WallPainter(area, generator, Walls).Paint(), area, generator?.Asset);
        Blocks = new DigTargets(Grid, Walls, guard);
        Homes = new EnemyHomes(Walls, Blocks);

        // Subscribing before the loop means that a unit enabled during it is not missed. Being met
        // twice does no harm, as AttachAgent skips a unit that has an agent.
        Character.Enabled += OnCharacterEnabled;
        foreach (var character in Character.EnabledInstances)
            guard.Run(AttachAgent, character, "выдача агента");
        // Comes last because it reports the final counts of blocks and closed cells.
        NavigationLog.Grid(area, Blocks.Count, Walls.Count);
    }

    public FlowFieldGrid Grid { get; }
    public Walls Walls { get; }
    public DigTargets Blocks { get; }
    public EnemyHomes Homes { get; }

    /// <summary>A team's units by their slots.</summary>
    public FlowFieldCharacterAgent?[] Team(bool isEnemy) => isEnemy ? _enemies : _allies;

    public void Dispose()
    {
        Character.Enabled -= OnCharacterEnabled;
        Blocks.Dispose();
        // FlowFieldWorld can tear down one level and build the next within a single tick, so the
        // old controller must not linger beside the new one.
        _controllerObject.DestroyNow();
    }

    private static void AttachAgent(Character character)
    {
        if (character.Node.Find<FlowFieldCharacterAgent>() is null)
            character.Node.Add(new FlowFieldCharacterAgent(character));
    }

    private void OnCharacterEnabled(Character character) => _guard.Run(AttachAgent, character, "появление персонажа");

    private void StartController()
    {
        var settings = new FlowFieldSettings
        {
            gridSize = (Grid.Width, Grid.Height),
            cellSize = Grid.CellSize,
            maxAgents = FlowFieldSetup.MaxAgentsPerTeam,
            separationFactor = FlowFieldSetup.SeparationFactor,
            sideFactor = FlowFieldSetup.SideFactor,
            wallsFactor = FlowFieldSetup.WallsFactor,
            attackStopFactor = FlowFieldSetup.AttackStopFactor,
            middleCost = FlowFieldSetup.MiddleCost,
            softMaxCost = FlowFieldSetup.DiggableCost,
        };

        // A marker that is the controller's own unmoved node leaves the targets to us.
        _controllerObject.Add(new FlowFieldController(settings) { enemyTarget = _controllerObject });
        // Obstacles come from Walls, so the controller is told not to gather them from physics.
        FlowFieldController.BuildEnvironmentFromPhysics = false;
        SceneDirector.Current.Root.Add(_controllerObject);
        // Comes after the node has joined the scene, so that a move flagged while creating or
        // adding it does not count.
        _controllerObject.HasMoved = false;
    }
}
