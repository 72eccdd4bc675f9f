using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.Meshes;

/// <summary>Colours as the vectors that shaders take.</summary>
internal static class Colors
{
    public static Vector3 ToVector3(this Color color) => new(color.R, color.G, color.B);

    /// <summary>The palette's colour if the recipe asks for one and there is a palette; else the recipe's own.</summary>
    public static Vector3 Resolve(this WorldPalette? palette, PaletteColor? tone, Color own) =>
        (palette is not null && tone is { } asked ? palette[asked] : own).ToVector3();
}
