namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>A joint that parts hang on and clips move.</summary>
public sealed class Bone
{
    public string Parent { get; init; } = ModelRecipe.RootBone;

    /// <summary>The point it turns about, in the same space as the parts.</summary>
    public Vector3 Pivot { get; init; }
}
