using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.Meshes;

/// <summary>Bakes each recipe when it is first drawn, and keeps it for as long as the window is open.</summary>
internal sealed class Bakery : IDisposable
{
    private readonly Dictionary<(WorldPalette?, Detail), Dictionary<ModelRecipe, BakedModel>> _shelves = [];
    private Dictionary<ModelRecipe, BakedModel> _shelf = [];
    private WorldPalette? _palette;
    private Detail _detail = Detail.Full;

    public BakedModel this[ModelRecipe recipe] =>
        _shelf.TryGetValue(recipe, out var baked) ? baked : _shelf[recipe] = new BakedModel(recipe, _palette, _detail);

    /// <summary>Chooses the colours and the detail of the models asked for next.</summary>
    public void Use(WorldPalette? palette, Detail detail)
    {
        (_palette, _detail) = (palette, detail);
        _shelf = _shelves.GetValueOrDefault((palette, detail)) ?? (_shelves[(palette, detail)] = []);
    }

    public void Dispose()
    {
        foreach (var baked in _shelves.Values.SelectMany(shelf => shelf.Values))
            baked.Dispose();
    }
}
