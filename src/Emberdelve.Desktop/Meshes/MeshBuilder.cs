using System.Runtime.InteropServices;
using Emberdelve.Desktop.Gpu;
using Emberdelve.Engine.Graphics.Recipes;

namespace Emberdelve.Desktop.Meshes;

/// <summary>Merges parts into one flat-shaded mesh, with their outlines and their darkening toward the floor baked in.</summary>
internal sealed class MeshBuilder(ModelStyle style, Detail detail)
{
    /// <summary>A face of a tile that looks down more steeply than this is never seen.</summary>
    private const float Underside = -0.6f;

    private static readonly Vector3 SeamShade = new(0.74f, 0.7f, 0.8f);
    private static readonly MeshVertex Ink = new() { Color = new Vector4(0.1f, 0.055f, 0.16f, 1), Glow = 1 };

    private readonly OrderedDictionary<MeshVertex, ushort> _vertices = [];
    private readonly List<ushort> _indices = [];

    public Extent Extent { get; private set; }

    public void Add(Part part, Matrix4x4 place, Vector3 color, int seed)
    {
        var faces = Face.Of(detail.Simplify(part), place, seed);
        var surface = new MeshVertex
        {
            Color = new Vector4(color, part.Opacity),
            Glow = part.Glow,
            Paintable = part.Paintable ? 1 : 0,
        };
        foreach (var face in faces.Where(face => !style.Tile || face.Normal.Y > Underside))
            Add(face, surface);

        if (style.Outline == 0 || !detail.Outlines(part))
            return;

        foreach (var face in Face.Outline(faces, style.Outline))
            Add(face, Ink);
    }

    public InstancedMesh<MeshVertex, MeshInstance> Upload() =>
        new([.. _vertices.Keys], CollectionsMarshal.AsSpan(_indices));

    private void Add(Face face, MeshVertex surface)
    {
        // Little light gets into the seams between tiles.
        var openness = style.Tile
            ? Vector3.Lerp(SeamShade, Vector3.One, MathF.Pow(Math.Max(0, face.Normal.Y), 3))
            : Vector3.One;
        Span<ushort> corners = stackalloc ushort[face.Corners.Length];
        foreach (var (i, corner) in face.Corners.Index())
        {
            var shade = new Vector4(Vector3.Lerp(FloorShade(corner.Y) * openness, Vector3.One, surface.Glow), 1);
            corners[i] = IndexOf(
                surface with
                {
                    Position = corner,
                    Normal = face.Normal,
                    Color = surface.Color * shade,
                }
            );
            Extent = Extent.Including(corner);
        }

        for (var i = 2; i < corners.Length; i++)
            _indices.AddRange([corners[0], corners[i - 1], corners[i]]);
    }

    /// <summary>The faces of an outline are unlit and so share their corners, which a driver then shades only once.</summary>
    private ushort IndexOf(MeshVertex vertex)
    {
        _vertices.TryAdd(vertex, (ushort)_vertices.Count);
        return _vertices[vertex];
    }

    /// <summary>Whatever stands on the floor is darker and cooler at its foot.</summary>
    private Vector3 FloorShade(float height)
    {
        if (!style.Tile && style.Shadow == 0)
            return Vector3.One;

        var (atFoot, fadesBy) = style.Tile
            ? (new Vector3(0.62f, 0.56f, 0.76f), 0.5f)
            : (new Vector3(0.78f, 0.75f, 0.88f), 0.3f);
        return Vector3.Lerp(atFoot, Vector3.One, Math.Clamp(height / fadesBy, 0, 1));
    }
}
