namespace Emberdelve.Engine.TileMaps;

/// <summary>Builds a tile map's objects in two passes, each of which ends on the frame after its start.</summary>
/// <param name="parent">Where the map goes; cell (0, 0) has its near left corner there.</param>
public sealed class TileMapGenerator(Node parent) : Component
{
    private IReadOnlyList<BlueprintLayer> _blueprints = [];

    public event Action? BlueprintsCompleted;
    public event Action? BuildCompleted;

    public TileMapAsset? Asset { get; set; }

    /// <summary>Holds the built map, a child for each layer; none before the build pass.</summary>
    public Node? Root { get; private set; }

    private TileMapAsset Map => Asset ?? throw new InvalidOperationException("The generator has no map to build.");

    /// <returns>The cells of all layers of a name, indexed [x, z]; none when the blueprint pass found no such layer.</returns>
    public bool[,]? GetBlueprintOutput(string name)
    {
        var layers = _blueprints.Where(layer => layer.Name == name).ToList();
        if (layers.Count == 0)
            return null;

        var grid = new bool[Map.MapWidth, Map.MapHeight];
        foreach (var (x, z) in layers.SelectMany(layer => layer.Cells()))
            grid[x, z] = true;
        return grid;
    }

    public void StartBlueprintPass() => StartRoutine(TakeBlueprints(Map));

    public void StartBuildPass() => StartRoutine(Build(Map));

    private IEnumerator<Wait> TakeBlueprints(TileMapAsset map)
    {
        yield return Wait.Frame;
        _blueprints = map.BlueprintLayers;
        BlueprintsCompleted?.Invoke();
    }

    private IEnumerator<Wait> Build(TileMapAsset map)
    {
        yield return Wait.Frame;
        Root?.Destroy();
        parent.Add(Root = new Node("Tiles"));
        foreach (var layer in map.BuildLayers.Where(layer => layer.IsActive))
        {
            var group = new Node(layer.Name);
            Root.Add(group);
            foreach (var place in Places(map, layer))
            {
                var turn = layer.Jitter.RollTurn();
                layer.Template.Instantiate(
                    group,
                    Root.ToWorld(place + layer.Jitter.RollShift()),
                    Rotations.Euler(turn.X, layer.Turn + turn.Y, turn.Z)
                );
            }
        }
        BuildCompleted?.Invoke();
    }

    private static List<Vector3> Places(TileMapAsset map, BuildLayer layer)
    {
        var cells = map.FindBlueprint(layer.BlueprintId)?.Cells() ?? [];
        var places = cells
            .Select(cell =>
                new Vector3(cell.X + 0.5f, 0, cell.Z + 0.5f) * map.CellSize + Vector3.UnitY * layer.Elevation
            )
            .ToList();
        return layer.IsOneObject ? [places.Aggregate(Vector3.Add) / places.Count] : places;
    }
}
