using Emberdelve.Desktop.Gpu;
using Raylib_cs;

namespace Emberdelve.Desktop.World;

/// <summary>
/// A small picture of the visible floor from straight above: point lights add to its colour and shadows
/// to its alpha. The floor and the models read it, so any number of either costs one draw call.
/// </summary>
internal sealed class LightMap : IDisposable
{
    private const int Resolution = 256;
    private const float Margin = 1.5f;

    /// <summary>Light is stored at this fraction, to leave room above white. <c>common.glsl</c> undoes it.</summary>
    private const float Headroom = 0.5f;

    private const float TileBlur = 0.5f;

    /// <summary>The way shadows fall, per unit of size: away from the key light.</summary>
    private static readonly Vector3 ShadowDrift = new(0.4f, 0, -0.16f);

    private readonly RenderTexture2D _target = Raylib.LoadRenderTexture(Resolution, Resolution);
    private readonly QuadBatch _splats = new();
    private Vector4 _placement;

    public LightMap()
    {
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_target.Texture, TextureWrap.Clamp);
    }

    public void AddLight(Vector3 position, float radius, Vector3 color) =>
        _splats.AddLevel(QuadShape.Haze, position, radius, new Vector4(color * Headroom, 0));

    public void AddShadow(Vector3 position, float radius) =>
        _splats.AddLevel(QuadShape.Disc, position + ShadowDrift * radius * 0.6f, radius * 1.35f, Vector4.UnitW * 0.62f);

    /// <summary>The soft edges of neighbouring tiles add up to one even shadow along a wall.</summary>
    public void AddTileShadow(Vector3 position) =>
        _splats.AddLevel(QuadShape.Tile, position + ShadowDrift * 0.5f, 0.5f + TileBlur, Vector4.UnitW);

    /// <summary>Paints what was added. Leaves the viewport at the map's own size.</summary>
    public void Render(GpuProgram quads, in View view, float floorHeight)
    {
        var (centre, extents) = view.Footprint(floorHeight);
        var half = new Vector2(extents.X + Margin, extents.Z + Margin);
        _placement = new Vector4(centre.X - half.X, centre.Z - half.Y, 0.5f / half.X, 0.5f / half.Y);

        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, Resolution, Resolution);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.SetBlendMode(BlendMode.AddColors);
        quads.Use().Set("toClip", View.Pitched(centre, 90, half).ToClip);
        _splats.Flush();
        Rlgl.DisableFramebuffer();
    }

    public void BindTo(GpuProgram program) =>
        program.SetTexture("lightMap", 1, _target.Texture.Id).Set("lightMapPlacement", _placement);

    public void Dispose()
    {
        _splats.Dispose();
        Raylib.UnloadRenderTexture(_target);
    }
}
