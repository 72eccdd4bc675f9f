using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Map.Blocks;

/// <summary>Swaps a block's model for a more broken one at each health threshold.</summary>
public sealed class MeshReplacer(MinableBlock block, Model spawnedMesh, IReadOnlyList<ModelRecipe> meshTemplates)
    : Component
{
    private int meshIndex;

    public void MoveToNextMesh()
    {
        // A cracked block no longer fills its cell.
        if (meshIndex == 0)
            Node.Find<EdgePlacer>()?.OpenToNeighbours();

        var index = Math.Min(meshIndex, meshTemplates.Count - 1);
        spawnedMesh.Recipe = meshTemplates[index];
        meshIndex = index + 1;
    }

    protected override void OnCreated() => block.onThresholdPassed += _ => MoveToNextMesh();
}
