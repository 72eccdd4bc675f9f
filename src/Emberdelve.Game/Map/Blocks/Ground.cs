using Emberdelve.Engine.Physics;

namespace Emberdelve.Map.Blocks;

/// <summary>Marks the slab under the map, on which a tap may drop an ally.</summary>
public sealed class Ground : Component
{
    /// <summary>A cube whose top lies at its node's height.</summary>
    public static Ground Build()
    {
        var ground = new Ground();
        var node = new Node("Ground")
        {
            ground,
            new BoxCollider { Center = -Vector3.UnitY / 2 },
        };
        node.Layer = Layers.Floor;
        return ground;
    }
}
