using System.Runtime.InteropServices;
using Emberdelve.Desktop.Gpu;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.Meshes;

/// <summary>Merges parts into one flat-shaded mesh, with their outlines and their darkening toward the floor baked in.</summary>
internal sealed class MeshBuilder(ModelStyle style)
{
    private const float SmallestOutlined = 0.19f;

    private static readonly Vector4 Ink = new(0.09f, 0.05f, 0.14f, 1);

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    public Extent Extent { get; private set; }

    public void Add(Part part, Matrix4x4 place, Vector3 color, int seed)
    {
        var surface = new MeshVertex
        {
            Color = new Vector4(color, part.Opacity),
            Glow = part.Glow,
            Paintable = part.Paintable ? 1 : 0,
        };
        AddSolid(part, part.Size, place, seed, surface, insideOut: false);

        // The outline is a slightly larger copy of which only the far side is drawn.
        var longest = Math.Max(part.Size.X, Math.Max(part.Size.Y, part.Size.Z));
        if (
            style.Outline > 0
            && longest >= SmallestOutlined
            && part is { Opacity: >= 1, Glow: < 1, Shape: not Shape.Patch }
        )
            AddSolid(
                part,
                part.Size + new Vector3(2 * style.Outline),
                place,
                seed,
                new MeshVertex { Color = Ink, Glow = 1 },
                insideOut: true
            );
    }

    public InstancedMesh<MeshVertex, MeshInstance> Upload() =>
        new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));

    private void AddSolid(Part part, Vector3 size, Matrix4x4 place, int seed, MeshVertex surface, bool insideOut)
    {
        var inside = Vector3.Transform(part.Shape == Shape.Patch ? -Vector3.UnitY : Vector3.Zero, place);
        foreach (var face in Solids.Faces(part, size))
        {
            Vector3[] corners = [.. face.Distinct().Select(corner => Vector3.Transform(Roughen(corner), place))];
            if (corners.Length >= 3)
                AddFace(corners, inside, surface, insideOut);
        }

        Vector3 Roughen(Vector3 corner)
        {
            var stray = Dice.At(corner / size, seed).InCube() * part.Rough;
            return corner + (part.Shape == Shape.Patch ? stray with { Y = 0 } : stray);
        }
    }

    private void AddFace(Vector3[] corners, Vector3 inside, MeshVertex surface, bool insideOut)
    {
        var winding = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            winding += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (winding.LengthSquared() < 1e-14f)
            return;

        var windsOutward = Vector3.Dot(winding, corners[0] - inside) > 0;
        var normal = Vector3.Normalize(windsOutward ? winding : -winding);
        if (style.Tile && normal.Y < -0.6f)
            return;

        // World axes are left-handed, so a face that is anticlockwise on screen winds inward.
        if (windsOutward != insideOut)
            Array.Reverse(corners);

        var first = _vertices.Count;
        foreach (var corner in corners)
        {
            var shade = float.Lerp(FloorShade(corner.Y), 1, surface.Glow);
            _vertices.Add(
                surface with
                {
                    Position = corner,
                    Normal = normal,
                    Color = surface.Color * new Vector4(new Vector3(shade), 1),
                }
            );
            Extent = Extent.Including(corner);
        }

        for (var i = 2; i < corners.Length; i++)
            _indices.AddRange([(ushort)first, (ushort)(first + i - 1), (ushort)(first + i)]);
    }

    private float FloorShade(float height)
    {
        var (darkest, fadesBy) = style.Tile ? (0.4f, 0.72f) : (style.Shadow > 0 ? 0.72f : 1, 0.3f);
        return float.Lerp(darkest, 1, Math.Clamp(height / fadesBy, 0, 1));
    }
}
