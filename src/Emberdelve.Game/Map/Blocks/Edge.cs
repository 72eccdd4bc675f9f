using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Map.Blocks;

/// <summary>Marks the rubble along one side of a block.</summary>
public sealed class Edge : Component
{
    public static Edge Build(ModelRecipe model)
    {
        var edge = new Edge();
        _ = new Node("Edge") { edge, new Model(model) };
        return edge;
    }
}
