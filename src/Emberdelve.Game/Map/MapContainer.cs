/*
 * Turns the freshly generated tiles into a finished map, in one pass through Initialize. It takes
 * the size from the generator's asset, lets the edge placers spawn, finds the collector, and
 * surrounds the map with rock and ground. Only then does it publish the static measures and raise
 * onInitialized. The tiles must already stand beneath this node, since it searches its own
 * children.
 */
using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Blocks;
using Emberdelve.Map.Collecting;

namespace Emberdelve.Map;

/// <summary>The built map: measures it, dresses its edges, walls it in and lays its floor.</summary>
public sealed class MapContainer(TileMapGenerator? generator) : Component
{
    /// <summary>Blocks are centred on the map's height; units stand this far below it.</summary>
    public const float FloorDepth = 0.5f;

    private readonly Template<Ground> groundTemplate = new(Ground.Build);
    private readonly Template<Boundary> boundaryTemplate = new(Boundary.BuildOutline);

    /// <summary>
    /// Static values outlive a scene, so they are cleared whenever the process state is reset.
    /// </summary>
    static MapContainer() => ProcessState.OnReset(() => (Transform, MapSize, MapCenter) = (null, default, default));

    public event Action? onInitialized;

    public static Node? Transform { get; private set; }
    public static Vector3 MapSize { get; private set; }
    public static Vector3 MapCenter { get; private set; }

    /// <summary>Width in cells, the height that blocks are centred on, and depth in cells.</summary>
    public Vector3 mapConstraints { get; set; }

    /// <summary>
    /// Reading this before Initialize has found a collector throws instead of giving null.
    /// </summary>
    public ResourceCollector resourceCollector
    {
        get => field ?? throw new InvalidOperationException("The map has no resource collector yet.");
        private set;
    }

    /// <summary>
    /// The node marks the map's low corner, not its middle: at the origin, a map 20 cells wide has
    /// its centre at X = 10.
    /// </summary>
    public Bounds Bounds => new(Node.Position + mapConstraints / 2, mapConstraints);

    public void Initialize()
    {
        if (generator?.Asset is { } tileMap)
            mapConstraints = new Vector3(tileMap.MapWidth, Node.Position.Y, tileMap.MapHeight);

        foreach (var placer in Node.FindAllInChildren<EdgePlacer>())
            placer.SpawnEdges();

        if (Node.FindInChildren<ResourceCollector>() is { } collector)
            resourceCollector = collector;

        // The rock joins the parent of the first enabled boundary, so at least one wall or pool
        // must exist by now.
        SpawnOutline(Boundary.EnabledInstances[0].Node.Parent ?? Node);

        // A live earlier map keeps this reference; only a missing or destroyed one is replaced.
        // The two measures below are overwritten each time.
        if (Transform is not { IsDestroyed: false })
            Transform = Node;
        MapSize = mapConstraints;
        MapCenter = Bounds.Center;
        onInitialized?.Invoke();
    }

    private void SpawnOutline(Node parent)
    {
        foreach (var (position, scale) in MapOutline.Pieces(Bounds.Center, mapConstraints))
        {
            var piece = boundaryTemplate.Instantiate(parent, position);
            piece.Node.LocalScale = scale;
            piece.Node.Layer = Layers.Buried;
            piece.SetActiveCollider(true);
        }

        var ground = groundTemplate.Instantiate(parent);
        ground.Node.LocalPosition = Bounds.Center + Node.Position - Vector3.UnitY * FloorDepth;
        // At height zero the constraints have no Y, so the added unit keeps the ground from being
        // scaled flat.
        ground.Node.LocalScale = mapConstraints + Vector3.UnitY;
    }
}
