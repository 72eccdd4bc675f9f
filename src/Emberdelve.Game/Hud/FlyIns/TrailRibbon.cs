using Emberdelve.Engine.UI;

namespace Emberdelve.Hud.FlyIns;

/// <summary>Turns a trail's points, newest first, into a strip that thins and fades towards its tail.</summary>
/// <remarks>Each point has an age: 0 when new, 1 when gone.</remarks>
public static class TrailRibbon
{
    private const float MinDirectionSqr = 0.000001f;

    /// <summary>Cuts the points off at a length, 0 being no limit, and ages each at least by how far back it lies.</summary>
    public static void LimitLength(
        List<Vector2> points,
        List<float> ages,
        float maxLength,
        List<Vector2> limitedPoints,
        List<float> limitedAges
    )
    {
        limitedPoints.Clear();
        limitedAges.Clear();
        var length = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var age = ages[i];
            if (i > 0 && maxLength > 0)
            {
                var segment = Vector2.Distance(points[i - 1], points[i]);
                if (length + segment >= maxLength)
                {
                    limitedPoints.Add(Vector2.Lerp(points[i - 1], points[i], (maxLength - length) / segment));
                    limitedAges.Add(1);
                    return;
                }

                length += segment;
                age = Math.Max(age, length / maxLength);
            }

            limitedPoints.Add(points[i]);
            limitedAges.Add(age);
        }
    }

    public static void Build(
        List<Vector2> points,
        List<float> ages,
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
            var direction = points[Math.Max(i - 1, 0)] - points[Math.Min(i + 1, points.Count - 1)];
            if (direction.LengthSquared() > MinDirectionSqr)
                normal = new Vector2(-direction.Y, direction.X).Normalized();

            var life = 1 - Scalars.Clamp01(ages[i]);
            var (half, faded) = (normal * headWidth * life / 2, colour.WithAlpha(colour.A * life));
            vertices.AddRange(new Vertex(points[i] + half, faded), new Vertex(points[i] - half, faded));
        }

        for (var first = 0; first + 3 < vertices.Count; first += 2)
            indices.AddRange(first, first + 1, first + 2, first + 1, first + 3, first + 2);
    }
}
