using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.Meshes;

/// <summary>One flat side of a part in model space, its corners in the order that makes it face outward.</summary>
internal sealed record Face(Vector3[] Corners, Vector3 Normal)
{
    /// <summary>How far off centre a rough part's crown may sit, as a share of the part's size.</summary>
    private const float CrownDrift = 0.22f;

    public static List<Face> Of(Part part, Matrix4x4 place, int seed)
    {
        var inside = Vector3.Transform(part.Shape == Shape.Patch ? -Vector3.UnitY : Vector3.Zero, place);
        return
        [
            .. Solids
                .Faces(part)
                .Select(corners => Around(inside, [.. corners.Distinct().Select(Place)]))
                .OfType<Face>(),
        ];

        Vector3 Place(Vector3 corner)
        {
            var stray = Dice.At(corner / part.Size, seed).InCube();
            var level = stray with { Y = 0 };
            if (part is { Crown: not 0, Rough: > 0 } && corner is { X: 0, Z: 0 })
                return Vector3.Transform(corner + level * part.Size * CrownDrift, place);
            return Vector3.Transform(corner + (part.Shape == Shape.Patch ? level : stray) * part.Rough, place);
        }
    }

    /// <summary>The same solid swollen by a width and turned inside out, so that only a rim of its far side shows.</summary>
    public static IEnumerable<Face> Outline(List<Face> solid, float width)
    {
        var outward = solid
            .SelectMany(face => face.Corners, (face, corner) => (face.Normal, Corner: corner))
            .GroupBy(meeting => meeting.Corner, meeting => meeting.Normal)
            .ToDictionary(meeting => meeting.Key, Swell);
        return solid.Select(face => new Face(
            [.. Enumerable.Reverse(face.Corners).Select(corner => corner + outward[corner] * width)],
            Vector3.Zero
        ));

        // A sharp corner must move farther than a blunt one for its faces to move by the same width.
        static Vector3 Swell(IEnumerable<Vector3> normals)
        {
            var mean = normals.Aggregate(Vector3.Add) / normals.Count();
            return mean / Math.Max(mean.LengthSquared(), 0.5f * mean.Length() + 1e-6f);
        }
    }

    /// <returns>Null when the corners enclose nothing.</returns>
    private static Face? Around(Vector3 inside, Vector3[] corners)
    {
        var winding = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            winding += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (winding.LengthSquared() < 1e-14f)
            return null;

        // World axes are left-handed, so a face that is anticlockwise on screen winds inward.
        if (Vector3.Dot(winding, corners[0] - inside) <= 0)
            return new Face(corners, Vector3.Normalize(-winding));

        Array.Reverse(corners);
        return new Face(corners, Vector3.Normalize(winding));
    }
}
