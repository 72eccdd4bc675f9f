/*
 * Assembles an item's node from its template: the item, the falling body that moves it and, on a
 * child node, the model.
 */
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Map.Items;

public sealed partial class ItemObject
{
    private const float Radius = 0.16f;

    /// <summary>An item has no collider, so neither taps nor blasts nor projectiles notice it.</summary>
    public static ItemObject Build(ItemTemplate template)
    {
        var body = new FallingBody(Radius, floors: LayerMask.Of(Layers.Floor), obstacles: Layers.Terrain);
        var item = new ItemObject(template.resourceType, template.value, body);
        var model = new Node("Model") { new Model(template.Model) };
        model.LocalPosition = -Vector3.UnitY * Radius;
        // Drawn from Rng.Cosmetic rather than the Rng.Rules behind hops and loot rolls, since the
        // turn changes only the look.
        model.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Rng.Cosmetic.Range(0, MathF.Tau));
        _ = new Node(template.Model.Id) { item, body, model };
        return item;
    }
}
