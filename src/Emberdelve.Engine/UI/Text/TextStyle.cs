namespace Emberdelve.Engine.UI;

/// <summary>How a label looks: font, size in canvas units, colour and outline.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public Color Outline { get; init; }

    /// <summary>In ems, so that it shrinks with the letters.</summary>
    public float OutlineWidth { get; init; }
}
