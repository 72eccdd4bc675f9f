namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>An effect at a point of a model.</summary>
public sealed class EffectSpot
{
    public required EffectRecipe Effect { get; init; }
    public Vector3 At { get; init; }
}
