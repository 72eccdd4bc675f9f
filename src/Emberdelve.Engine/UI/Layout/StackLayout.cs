namespace Emberdelve.Engine.UI;

/// <summary>Lays children over one another, and needs the room of the largest.</summary>
public sealed class StackLayout : Layout
{
    private protected override Vector2 Measure(List<Widget> items, float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
            size = Vector2.Max(size, item.Measure(maxWidth));
        return size;
    }

    private protected override void Arrange(List<Widget> items, Rect area)
    {
        foreach (var item in items)
            PlaceIn(area, item);
    }
}
