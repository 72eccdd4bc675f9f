namespace Emberdelve.Engine.UI;

/// <summary>Breaks a label's letters into lines. All lengths are in ems.</summary>
internal sealed class Paragraph
{
    public List<Letter> Letters { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Breaks at line breaks, and at spaces where a line would grow too long. A word is never split.</summary>
    public void Break(float maxWidth)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        var (start, width) = (0, 0f);
        var (lastSpace, widthBeforeSpace) = (-1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.IsLineBreak)
            {
                AddLine(start, i, width);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (letter.IsSpace)
                (lastSpace, widthBeforeSpace) = (i, width);
            width += letter.Glyph.Advance;
            if (width <= maxWidth || lastSpace < start)
                continue;

            AddLine(start, lastSpace, widthBeforeSpace);
            start = lastSpace + 1;
            width -= widthBeforeSpace + Letters[lastSpace].Glyph.Advance;
        }
        AddLine(start, Letters.Count, width);
    }

    private void AddLine(int start, int end, float width)
    {
        Lines.Add((start, end, width));
        Size = new Vector2(Math.Max(Size.X, width), Lines.Count * Font.LineHeight);
    }
}
