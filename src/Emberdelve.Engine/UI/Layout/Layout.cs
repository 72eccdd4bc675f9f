namespace Emberdelve.Engine.UI;

/// <summary>Places the active children of its widget, and tells how much room they need.</summary>
public abstract class Layout : Component, IMeasurable
{
    private readonly List<Widget> _items = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where children sit in room they do not fill; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    Vector2 IMeasurable.Measure(float maxWidth) =>
        Measure(CollectItems(), Math.Max(0, maxWidth - Padding.Size.X)) + Padding.Size;

    internal void Arrange() => Arrange(CollectItems(), Padding.Shrink(this.Widget.Rect));

    private protected abstract Vector2 Measure(List<Widget> items, float maxWidth);

    private protected abstract void Arrange(List<Widget> items, Rect area);

    /// <summary>Puts an item in a cell: over all of it where the item fills, else aligned at its own size.</summary>
    private protected void PlaceIn(Rect cell, Widget item)
    {
        var wanted = item.Measure(cell.Width);
        var size = new Vector2(
            Choose(item.WidthRule, wanted.X, cell.Width),
            Choose(item.HeightRule, wanted.Y, cell.Height)
        );
        item.Place(new Rect(cell.Min + (cell.Size - size) * Alignment, size));

        static float Choose(SizeRule rule, float wanted, float room) =>
            rule switch
            {
                SizeRule.Fill => room,
                SizeRule.Fit => Math.Min(wanted, room),
                _ => wanted,
            };
    }

    private List<Widget> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is Widget { IsActive: true, IgnoresLayout: false } item)
                _items.Add(item);
        return _items;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        (NodeIfAttached as Widget)?.InvalidateContent();
    }
}
