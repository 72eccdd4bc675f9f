using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Lobby.Scenery;

/// <summary>A model that stands in the lobby's cave.</summary>
/// <param name="At">Cells to the right of, above and behind the foot of the plinth.</param>
/// <param name="Turn">Degrees about the upright axis; at 0 it faces the player.</param>
public sealed record Prop(ModelRecipe Model, Vector3 At, float Turn = 0, float Scale = 1)
{
    private const float TowardThePlayer = 180;

    public Node Build()
    {
        var node = new Node(Model.Id) { new Model(Model) };
        node.LocalPosition = At;
        node.LocalRotation = Rotations.Euler(0, TowardThePlayer + Turn, 0);
        node.LocalScale = new Vector3(Scale);
        return node;
    }
}
