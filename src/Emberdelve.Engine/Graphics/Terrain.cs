namespace Emberdelve.Engine.Graphics;

/// <summary>The setting of a scene: a floor, the palette's wall tile on every cell beyond it, and the palette's light.</summary>
public sealed class Terrain(WorldPalette palette) : Visual
{
    public WorldPalette Palette { get; set; } = palette;

    /// <summary>The cells left free of wall, in world space. The floor lies at the bottom of the box.</summary>
    public Bounds Area { get; set; }
}
