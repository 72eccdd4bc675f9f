using Emberdelve.Desktop.Gpu;

namespace Emberdelve.Desktop.World;

/// <summary>Flat, soft-edged shapes that are drawn together in one call.</summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly InstancedMesh<Vector4, Quad> _mesh = new(
        [new(-1, -1, 0, 0), new(1, -1, 0, 0), new(1, 1, 0, 0), new(-1, 1, 0, 0)],
        [0, 1, 2, 0, 2, 3]
    );

    /// <param name="right">From the centre to the middle of one side.</param>
    /// <param name="up">From the centre to the middle of the next side.</param>
    /// <param name="color">Premultiplied, so that an alpha of 0 adds light instead of covering.</param>
    public void Add(QuadShape shape, Vector3 centre, Vector3 right, Vector3 up, Vector4 color) =>
        _mesh.Add(new Quad(new Vector4(centre, (int)shape), right.AsVector4(), up.AsVector4(), color));

    public void AddLevel(QuadShape shape, Vector3 centre, float radius, Vector4 color) =>
        Add(shape, centre, Vector3.UnitX * radius, Vector3.UnitZ * radius, color);

    public void Flush() => _mesh.Flush();

    public void Dispose() => _mesh.Dispose();

    private readonly record struct Quad(Vector4 CentreAndShape, Vector4 Right, Vector4 Up, Vector4 Color);
}

/// <summary>The shapes that <c>quad.frag</c> knows, in its order.</summary>
internal enum QuadShape
{
    Haze,
    Disc,
    Tile,
    Ring,
    Star,
    Band,
    Crescent,
    Pill,
}
