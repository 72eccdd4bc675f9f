/*
 * Assembles the map's node tree by hand and returns the facade at its root. The generator,
 * container and loader are made first because they are passed to one another's constructors.
 */
using Emberdelve.Engine.TileMaps;
using Emberdelve.Map.Collecting;
using Emberdelve.Map.Effects;
using Emberdelve.Map.Items;
using Emberdelve.Wallet;

namespace Emberdelve.Map;

public sealed partial class MapFacade
{
    /// <summary>An empty map with all that builds and serves it. It must stand at the origin, unturned.</summary>
    public static MapFacade Build()
    {
        // The loader empties this node and the generator is given it. It hangs under the
        // container, whose search for the collector covers only its own children.
        var tiles = new Node("Tile map");
        var generator = new TileMapGenerator(tiles);
        var container = new MapContainer(generator);
        var loader = new MapLoader(tiles, generator, container);
        var facade = new MapFacade(loader, container);
        _ = new Node("Map")
        {
            facade,
            new MapInitializer(container),
            new GhostCollectorSpawner(container),
            new Node("Loader") { loader, generator },
            new Node("Container") { container, tiles },
            new Node("Items") { new OreSpawner([ResourceType.Gold, ResourceType.Diamond, ResourceType.Stone]) },
            new Node("Effects") { new ParticlePlayer(), BlockBreakSound.Build() },
        };
        return facade;
    }
}
