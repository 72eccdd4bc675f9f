namespace Emberdelve.Engine.UI;

/// <summary>How an image shows the share of itself given by <see cref="Image.Fill"/>.</summary>
public enum FillShape
{
    FromLeft,
    FromBottom,

    /// <summary>A sector that opens clockwise from twelve o'clock.</summary>
    Radial,
}
