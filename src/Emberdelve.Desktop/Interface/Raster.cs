namespace Emberdelve.Desktop.Interface;

/// <summary>A picture or a letter that has been drawn into a texture.</summary>
/// <param name="Texture">The texture that holds it.</param>
/// <param name="Source">Its part of the texture, from its lower left corner; the height is negative, as rows run down.</param>
/// <param name="Pixels">Its size, and for a letter also its place relative to the pen.</param>
internal readonly record struct Raster(uint Texture, Rect Source, Rect Pixels);
