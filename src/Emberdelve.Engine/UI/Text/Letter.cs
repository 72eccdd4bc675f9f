namespace Emberdelve.Engine.UI;

/// <summary>A character of a label, with the colour its markup gave it, if any.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color)
{
    public bool IsSpace => CodePoint == ' ';
    public bool IsLineBreak => CodePoint == '\n';
}
