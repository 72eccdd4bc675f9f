namespace Emberdelve.Engine.UI;

/// <summary>Sets children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell, float spacing = 0) : Layout
{
    /// <summary>Whether a last row with empty cells stands in the middle, not at the left.</summary>
    public bool CentresLastRow { get; init; }

    private Vector2 Pitch => cell + new Vector2(spacing);

    private protected override Vector2 Measure(List<Widget> items, float maxWidth)
    {
        var rows = (items.Count + columns - 1) / columns;
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * Pitch - new Vector2(spacing));
    }

    private protected override void Arrange(List<Widget> items, Rect area)
    {
        var left = area.X + (area.Width - Measure(items, area.Width).X) * Alignment.X;
        var first = new Vector2(left, area.Max.Y - cell.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var emptyCells = CentresLastRow ? Math.Max(0, (row + 1) * columns - items.Count) : 0;
            PlaceIn(new Rect(first + new Vector2(column + emptyCells / 2f, -row) * Pitch, cell), items[i]);
        }
    }
}
