using Emberdelve.Desktop.Gpu;
using Emberdelve.Desktop.Meshes;
using Emberdelve.Engine.Graphics;

namespace Emberdelve.Desktop.World;

/// <summary>Everything gathered for one picture, sorted by the pass that draws it.</summary>
internal sealed class DrawList : IDisposable
{
    private readonly List<InstancedMesh<MeshVertex, MeshInstance>> _solid = [];
    private readonly List<InstancedMesh<MeshVertex, MeshInstance>> _clear = [];
    private readonly EarlyFlush _earlyFlush = new();

    public View View { get; set; }
    public Terrain? Terrain { get; set; }
    public WorldPalette? Palette => Terrain?.Palette;

    /// <summary>Where lights and shadows go; none for a picture inside a widget.</summary>
    public LightMap? Lights { get; set; }

    /// <summary>Glows and streaks, hidden by what stands before them.</summary>
    public QuadBatch Glows { get; } = new();

    /// <summary>Drawn last, over everything.</summary>
    public QuadBatch Overlay { get; } = new();

    public void Add(InstancedMesh<MeshVertex, MeshInstance> mesh, in MeshInstance instance, bool isClear = false)
    {
        if (mesh.Count == 0)
            (isClear ? _clear : _solid).Add(mesh);
        mesh.Add(instance);
    }

    /// <summary>Adds a glow that faces the camera, brought forward so that the floor does not cut it off.</summary>
    public void AddFacing(QuadShape shape, Vector3 centre, float radius, Vector4 color) =>
        Glows.Add(shape, centre - View.Forward * radius, View.Right * radius, View.Up * radius, color);

    public void FlushSolid() => Flush(_solid);

    public void FlushClear() => Flush(_clear);

    public void Dispose()
    {
        Glows.Dispose();
        Overlay.Dispose();
    }

    private void Flush(List<InstancedMesh<MeshVertex, MeshInstance>> meshes)
    {
        foreach (var mesh in meshes)
        {
            var triangles = mesh.Triangles;
            mesh.Flush();
            _earlyFlush.NoteDrawn(triangles);
        }

        meshes.Clear();
    }
}
