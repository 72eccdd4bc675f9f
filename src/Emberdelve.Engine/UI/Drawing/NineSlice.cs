namespace Emberdelve.Engine.UI;

/// <summary>Stretches a sprite over any rectangle while its border keeps its shape.</summary>
internal static class NineSlice
{
    public static void Draw(IPainter painter, Sprite sprite, Rect area, Color colour, bool isGrey = false)
    {
        var (size, border) = (sprite.Size, sprite.Border);

        // A sprite with side borders only scales with the height; others shrink only when their border does not fit.
        var scale = border.Size.Y == 0 ? area.Height / size.Y : Math.Min(1, area.Height / border.Size.Y);
        painter.Use(sprite, size * scale, isGrey);

        var drawn = border * scale;
        if (drawn.Size.X > area.Width)
        {
            var squeeze = area.Width / drawn.Size.X;
            drawn = drawn with { Left = drawn.Left * squeeze, Right = drawn.Right * squeeze };

            // A bar that is nearly empty shrinks to a dot, which stays inside the round end of its track.
            if (border.Size.Y == 0)
                area = Rect.Around(area.Centre, area.Size with { Y = area.Height * squeeze });
        }

        ReadOnlySpan<float> xs = [area.X, area.X + drawn.Left, area.Max.X - drawn.Right, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + drawn.Bottom, area.Max.Y - drawn.Top, area.Max.Y];
        ReadOnlySpan<float> us = [0, border.Left / size.X, 1 - border.Right / size.X, 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / size.Y, 1 - border.Top / size.Y, 1];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var target = Cell(xs, ys, column, row);
            if (!target.IsEmpty)
                painter.Quad(target, Cell(us, vs, column, row), colour);
        }
    }

    public static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
}
