/*
 * Assembles the node tree of a level's scenery from its asset: terrain over the whole map, then
 * one node for each decoration. Build returns the component, through whose node the caller reaches
 * the tree.
 */
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Levels;

namespace Emberdelve.Map.Scenery;

/// <summary>The root of a level's setting: its chapter's rock and light, and its own props.</summary>
public sealed class LevelDecorations : Component
{
    public static LevelDecorations Build(LevelAsset level, WorldPalette palette)
    {
        var map = level.tileMapAsset;
        var half = Vector3.UnitY * MapContainer.FloorDepth;
        // Spans the floor depth both below and above zero, so it takes in the floor's level and
        // the wall tops.
        var area = Bounds.Between(-half, new Vector3(map.MapWidth, 0, map.MapHeight) + half);
        var decorations = new LevelDecorations();
        var root = new Node("Decorations")
        {
            decorations,
            new Terrain(palette) { Area = area },
        };
        foreach (var decoration in level.levelDecorations)
            root.Add(Place(decoration, map));
        return decorations;
    }

    private static Node Place(Decoration decoration, TileMapAsset map)
    {
        var (x, z) = (decoration.At.X, decoration.At.Y);
        // The casts drop the fraction to find the cell: a prop at (3.7, 5.2) is judged by cell (3,
        // 5) but keeps its exact place.
        var isOnWall = map.SymbolAt((int)x, (int)z) == LevelLegend.Wall;
        var node = new Node(decoration.Model.Id) { new Model(decoration.Model) };
        node.LocalPosition = new Vector3(x, isOnWall ? MapContainer.FloorDepth : -MapContainer.FloorDepth, z);
        node.LocalRotation = Rotations.Euler(0, decoration.Turn, 0);
        return node;
    }
}
