using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Map.Scenery;

/// <summary>A prop that only shows: it stands on the floor, or on top of the wall if its place is one.</summary>
/// <param name="Model">What stands there.</param>
/// <param name="At">Cells from the map's left edge and from its near edge.</param>
/// <param name="Turn">Degrees about the upright axis.</param>
public sealed record Decoration(ModelRecipe Model, Vector2 At, float Turn = 0);
