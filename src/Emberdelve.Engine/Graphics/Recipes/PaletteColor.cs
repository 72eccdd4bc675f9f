namespace Emberdelve.Engine.Graphics.Recipes;

/// <summary>A colour that each <see cref="WorldPalette"/> chooses for itself.</summary>
public enum PaletteColor
{
    Dirt,
    Stone,
    Rock,
    Floor,
    Accent,
    Pool,
}
