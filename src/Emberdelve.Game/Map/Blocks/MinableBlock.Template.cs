using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.Engine.Physics;

namespace Emberdelve.Map.Blocks;

public abstract partial class MinableBlock
{
    /// <summary>Gives a block its body: a cube of one cell, its model with two cracked stages, and its edges.</summary>
    protected static T Assemble<T>(T block, string model, string edge)
        where T : MinableBlock
    {
        var mesh = new Model(model);
        var node = new Node(model)
        {
            block,
            new BoxCollider(),
            mesh,
            new MeshReplacer(block, mesh, [Stage(1), Stage(2)]),
            new EdgePlacer([Assets.Get<ModelRecipe>(edge)]),
        };
        node.Layer = Layers.Exposed;
        return block;

        ModelRecipe Stage(int number) => Assets.Get<ModelRecipe>($"{model}-{number}");
    }
}
