using Emberdelve.Engine.Content;

namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>A visual effect written as layers of particles.</summary>
[AssetFolder("effects")]
public sealed class EffectRecipe : Asset
{
    /// <summary>Keeps emitting until it is stopped, instead of bursting once.</summary>
    public bool Loop { get; init; }

    public required List<ParticleLayer> Layers { get; init; }

    /// <summary>Seconds from the burst, or from the end of a loop, until the last particle is gone.</summary>
    public float Duration => field > 0 ? field : field = Layers.Max(layer => layer.Delay + layer.Life);

    protected internal override void OnLoaded()
    {
        const string Problem = "an effect needs layers, each with a life above 0";
        Require(Layers.Count > 0, Problem, LineOf("layers"));
        foreach (var (index, layer) in Layers.Index())
            Require(layer.Life > 0, Problem, LineOf("layers", index, "life"));
    }
}
