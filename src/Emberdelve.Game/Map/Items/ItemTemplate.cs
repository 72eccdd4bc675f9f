using Emberdelve.Engine.Graphics.Recipes;
using Emberdelve.Wallet;

namespace Emberdelve.Map.Items;

/// <summary>One kind of item that can lie on the floor: what it is worth and what it looks like.</summary>
public sealed class ItemTemplate
{
    public required ResourceType resourceType { get; init; }
    public float value { get; init; } = 1;
    public required ModelRecipe Model { get; init; }
}
