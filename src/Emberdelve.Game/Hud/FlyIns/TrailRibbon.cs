using Emberdelve.Engine.UI;

namespace Emberdelve.Hud.FlyIns;

/// <summary>Turns a trail's points, newest first, into a strip that thins and fades towards its tail.</summary>
public static class TrailRibbon
{
    private const float MinDirectionSqr = 0.000001f;

    /// <summary>Cuts the points off at a length, 0 being no limit, and ages each at least by how far back it lies.</summary>
    public static void LimitLength(List<Point> points, float maxLength, List<Point> limited)
    {
        limited.Clear();
        var length = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            if (i > 0 && maxLength > 0)
            {
                var previous = points[i - 1].Position;
                var segment = Vector2.Distance(previous, point.Position);
                if (length + segment >= maxLength)
                {
                    limited.Add(
                        new Point(Vector2.Lerp(previous, point.Position, (maxLength - length) / segment), Age: 1)
                    );
                    return;
                }

                length += segment;
                point = point with { Age = Math.Max(point.Age, length / maxLength) };
            }

            limited.Add(point);
        }
    }

    public static void Build(
        List<Point> points,
        float headWidth,
        Color colour,
        List<Vertex> vertices,
        List<int> indices
    )
    {
        vertices.Clear();
        indices.Clear();
        if (points.Count < 2)
            return;

        var normal = Vector2.UnitY;
        for (var i = 0; i < points.Count; i++)
        {
            var direction = points[Math.Max(i - 1, 0)].Position - points[Math.Min(i + 1, points.Count - 1)].Position;
            if (direction.LengthSquared() > MinDirectionSqr)
                normal = new Vector2(-direction.Y, direction.X).Normalized();

            var life = 1 - Scalars.Clamp01(points[i].Age);
            var (half, faded) = (normal * headWidth * life / 2, colour.WithAlpha(colour.A * life));
            vertices.AddRange(
                new Vertex(points[i].Position + half, faded),
                new Vertex(points[i].Position - half, faded)
            );
        }

        for (var first = 0; first + 3 < vertices.Count; first += 2)
            indices.AddRange(first, first + 1, first + 2, first + 1, first + 3, first + 2);
    }

    /// <param name="Age">0 when new, 1 when gone.</param>
    public readonly record struct Point(Vector2 Position, float Age);
}
