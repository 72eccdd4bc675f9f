using Emberdelve.Core;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Map.Blocks;

/// <summary>What can be neither dug nor walked: a wall or pool of the map, or a piece of the outline around it.</summary>
public sealed class Boundary(BoxCollider boxCollider, EdgePlacer? edgePlacer) : GameBehaviour<Boundary>, IInitializable
{
    public const float Height = 20;

    private const float SlabThickness = 0.01f;
    private const float PoolDepth = 0.1f;

    [Inject]
    private readonly MapFacade.Masks _masks = null!;

    public EdgePlacer? EdgePlacer => edgePlacer;

    public static Boundary BuildWall()
    {
        var collider = new BoxCollider();
        var edges = new EdgePlacer([Assets.Get<ModelRecipe>("edge-rock")]);
        var wall = new Boundary(collider, edges);
        _ = new Node("Wall") { wall, collider, edges, new Model("rock") };
        return wall;
    }

    /// <summary>Its collider is only deep enough to catch a tap, so shots fly over it.</summary>
    public static Boundary BuildPool()
    {
        var collider = new BoxCollider
        {
            Center = -Vector3.UnitY * MapContainer.FloorDepth,
            Size = new Vector3(1, PoolDepth, 1),
        };
        var pool = new Boundary(collider, edgePlacer: null);
        _ = new Node("Pool") { pool, collider, new Model("pool") };
        return pool;
    }

    /// <summary>A piece with no model, whose collider keeps to a layer that taps pass through.</summary>
    public static Boundary BuildOutline()
    {
        var collider = new BoxCollider();
        var body = new Node("Collider") { collider };
        body.Layer = Layers.Unseen;
        var piece = new Boundary(collider, edgePlacer: null);
        _ = new Node("Outline") { piece, body };
        return piece;
    }

    public void Initialize() => Node.Layer = _masks.blockLayer;

    /// <summary>Raises the collider into a tall wall standing on the floor, or flattens and disables it.</summary>
    public void SetActiveCollider(bool isOn)
    {
        boxCollider.IsEnabled = isOn;
        boxCollider.Center = Vector3.UnitY * ((isOn ? Height / 2 : 0) - MapContainer.FloorDepth);
        boxCollider.Size = new Vector3(1, isOn ? Height : SlabThickness, 1);
    }
}
