using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Engine.Graphics;

/// <summary>The colours, light and undergrowth that give a place its mood.</summary>
[AssetFolder("palettes")]
public sealed class WorldPalette : Asset
{
    public required Color Dirt { get; init; }
    public required Color Stone { get; init; }
    public required Color Rock { get; init; }
    public required Color Floor { get; init; }
    public required Color Accent { get; init; }

    /// <summary>What fills the pools: water, or lava.</summary>
    public required Color Pool { get; init; }

    /// <summary>What shows in the gaps of the bedrock: darkness, or lava.</summary>
    public required Color Crevice { get; init; }

    public required Lighting Lighting { get; init; }

    /// <summary>The tile that stands right around the map.</summary>
    public required ModelRecipe Wall { get; init; }

    /// <summary>The tile that fills the rest of the world. Only its top is ever seen.</summary>
    public required ModelRecipe Bedrock { get; init; }

    /// <summary>What grows on overgrown models.</summary>
    public List<ModelRecipe> Decorations { get; init; } = [];

    /// <summary>What lies on topped models: small things, which must not be taken for ore.</summary>
    public List<ModelRecipe> Toppings { get; init; } = [];

    /// <summary>What lies about on the floor.</summary>
    public List<ModelRecipe> Litter { get; init; } = [];

    /// <summary>A loop that drifts in the air all over the view.</summary>
    public EffectRecipe? Air { get; init; }

    public Color this[PaletteColor tone] =>
        tone switch
        {
            PaletteColor.Dirt => Dirt,
            PaletteColor.Stone => Stone,
            PaletteColor.Rock => Rock,
            PaletteColor.Floor => Floor,
            PaletteColor.Pool => Pool,
            _ => Accent,
        };
}
