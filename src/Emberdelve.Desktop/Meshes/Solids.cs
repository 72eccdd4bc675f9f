/*
 * Builds the faces of a part, without colour or placement, from horizontal outlines listed from
 * bottom to top. Rings chooses the outlines by shape; Faces yields the lowest, joins neighbouring
 * ones with four-cornered sides, and closes the top with a lid or a crown of triangles. Corners
 * are matched by index, so the rings of one shape must agree in corner count and in direction
 * round the axis.
 */
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.Meshes;

/// <summary>Turns a part's shape into convex faces around the origin. Every shape is a stack of level rings.</summary>
internal static class Solids
{
    public static IEnumerable<Vector3[]> Faces(Part part)
    {
        var rings = Rings(part, part.Size / 2);
        yield return rings[0];
        for (var level = 1; level < rings.Count; level++)
        {
            var (below, above) = (rings[level - 1], rings[level]);
            for (var i = 0; i < below.Length; i++)
            {
                var next = (i + 1) % below.Length;
                // A ring of radius 0 has its corners on one point, so the sides that touch it are
                // triangles with a doubled corner.
                yield return [below[i], below[next], above[next], above[i]];
            }
        }

        // A Patch has a single ring, already yielded; going on would yield it again as its own
        // lid.
        if (rings.Count == 1)
            yield break;

        var lid = rings[^1];
        if (part.Crown == 0)
        {
            yield return lid;
            yield break;
        }

        var peak = Vector3.UnitY * (lid[0].Y + part.Crown);
        for (var i = 0; i < lid.Length; i++)
            yield return [lid[i], lid[(i + 1) % lid.Length], peak];
    }

    private static List<Vector3[]> Rings(Part part, Vector3 half)
    {
        var (bevel, top) = (part.Bevel, part.Taper);
        // Round multiplies by the half size, so the bevel becomes a fraction here: 0.1 on a half
        // height of 0.5 gives 0.8.
        var (rimHeight, rimWidth) = (1 - bevel / half.Y, 1 - bevel / half.X);
        var bands = Math.Max(3, (part.Sides + 2) / 2);
        return part.Shape switch
        {
            Shape.Box when bevel > 0 =>
            [
                Rim(-half.Y, 1, bevel),
                Rim(bevel - half.Y, 1, 0),
                Rim(half.Y - bevel, top, 0),
                Rim(half.Y, top, bevel),
            ],
            Shape.Box => [Oblong(-half.Y, half.X, half.Z), Oblong(half.Y, half.X * top, half.Z * top)],
            Shape.Wedge => [Oblong(-half.Y, half.X, half.Z), Oblong(half.Y, 0, half.Z * top)],
            Shape.Patch => [Round(0, 1)],
            Shape.Cylinder when bevel > 0 =>
            [
                Round(-1, rimWidth),
                Round(-rimHeight, 1),
                Round(rimHeight, top),
                Round(1, top * rimWidth),
            ],
            Shape.Cylinder => [Round(-1, 1), Round(1, top)],
            Shape.Cone => [Round(-1, 1), Round(1, 0)],
            Shape.Gem => [Round(-1, 0), Round(0, 1), Round(1, 0)],
            Shape.Crystal => [Round(-1, 0.65f), Round(0.4f, 1), Round(1, 0)],
            Shape.Dome => [Round(-1, 1), Round(-0.1f, 0.9f), Round(0.65f, 0.56f), Round(1, 0)],
            _ => [.. Enumerable.Range(0, bands + 1).Select(band => Latitude(MathF.PI * band / bands))],
        };

        // Runs from bottom to top. Rounding turns the tiny remainder of sin π into zero, so the
        // top corners meet exactly.
        Vector3[] Latitude(float angle) => Round(-MathF.Cos(angle), MathF.Round(MathF.Sin(angle), 4));

        // Half a step round, so that an even number of sides shows a face, not an edge, to the front.
        Vector3[] Round(float y, float radius) =>
            [
                .. Enumerable
                    .Range(0, part.Sides)
                    .Select(side => MathF.SinCos((side + 0.5f) * MathF.Tau / part.Sides))
                    .Select(way => new Vector3(way.Sin * radius, y, way.Cos * radius) * half),
            ];

        // An oblong with its corners cut by the bevel. At half size 1 and bevel 0.1, inset 0 puts
        // a pair of corners at (0.9, 1) and (1, 0.9), while inset 0.1 brings both to (0.9, 0.9).
        // The doubled corners stay, to keep eight per ring for matching.
        Vector3[] Rim(float y, float width, float inset)
        {
            var (x, z, cut) = (half.X * width - inset, half.Z * width - inset, bevel - inset);
            return
            [
                new(x - cut, y, z),
                new(x, y, z - cut),
                new(x, y, cut - z),
                new(x - cut, y, -z),
                new(cut - x, y, -z),
                new(-x, y, cut - z),
                new(-x, y, z - cut),
                new(cut - x, y, z),
            ];
        }

        static Vector3[] Oblong(float y, float x, float z) =>
            [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
    }
}
