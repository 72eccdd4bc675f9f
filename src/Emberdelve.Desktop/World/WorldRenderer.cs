using Emberdelve.Desktop.Gpu;
using Emberdelve.Desktop.Meshes;
using Emberdelve.Engine.Graphics;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Emberdelve.Desktop.World;

/// <summary>Draws the world as the main camera sees it, and the models that widgets show.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly Color Darkness = Color.Rgb(0x1B1029);

    private readonly GpuProgram _models = new("model");
    private readonly GpuProgram _quads = new("quad");
    private readonly LightMap _lightMap = new();
    private readonly Bakery _bakery = new();
    private readonly DrawList _list = new();
    private readonly List<Visual> _showcased = [];
    private readonly VisualPainter _painter;

    // Made when first needed, since the title has no floor and should not wait for one.
    private Floor? _floor;

    public WorldRenderer() => _painter = new VisualPainter(_list, _bakery);

    /// <summary>Starts a frame: clears the window and draws the world, if a camera looks at it.</summary>
    public void Draw()
    {
        if (Camera.Main is not { Node: var eye } camera)
        {
            ClearWindow(Darkness);
            return;
        }

        _list.View = new View(
            eye.Position,
            eye.Right,
            eye.Up,
            eye.Forward,
            new Vector2(camera.Aspect, 1) * camera.Size
        );
        (_list.Terrain, _list.Lights) = (FindTerrain(), _lightMap);
        _bakery.Use(_list.Palette, Detail.At(camera.PixelsPerUnit));
        foreach (var visual in Visual.InWorld)
            _painter.Paint(visual, visual.Node.WorldMatrix);

        _lightMap.Render(_quads, _list.View, _list.Terrain?.Area.Min.Y ?? 0);
        ClearWindow(_list.Palette?.Crevice ?? Darkness);
        DrawPasses(opacity: 1);
    }

    /// <summary>Draws a showcase into a rectangle of the window, over what is there.</summary>
    public void Draw(Showcase showcase, Rect pixels, float opacity)
    {
        _showcased.Clear();
        showcase.Node.CollectInChildren(_showcased);
        _showcased.RemoveAll(static visual => !visual.IsRunning);
        (_list.Terrain, _list.Lights) = (null, null);
        _bakery.Use(palette: null, Detail.Full);

        var extent = default(Extent);
        foreach (var visual in _showcased)
            if (visual is Model model)
                extent = extent.Including(
                    _bakery[model.Recipe].Extent.Placed(ShowcaseFraming.PlaceOf(model.Node, showcase))
                );
        if (extent.Radius == 0)
            return;

        // The view covers the whole window, so that a raised tool or a spark may leave the widget.
        var framed = ShowcaseFraming.Frame(showcase, extent, pixels.Width / pixels.Height);
        var unitsPerPixel = framed.HalfSize.Y * 2 / pixels.Height;
        var shift = (Screen.Size / 2 - pixels.Centre) * unitsPerPixel;
        _list.View = framed with
        {
            Origin = framed.Origin + framed.Right * shift.X + framed.Up * shift.Y,
            HalfSize = Screen.Size / 2 * unitsPerPixel,
        };
        foreach (var visual in _showcased)
            _painter.Paint(visual, ShowcaseFraming.PlaceOf(visual.Node, showcase));

        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        DrawPasses(opacity);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _list.Dispose();
        _floor?.Dispose();
        _bakery.Dispose();
        _lightMap.Dispose();
        _quads.Dispose();
        _models.Dispose();
    }

    private static void ClearWindow(Color color)
    {
        var bytes = color.ToVector3() * byte.MaxValue;
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    private static Terrain? FindTerrain()
    {
        foreach (var visual in Visual.InWorld)
            if (visual is Terrain terrain)
                return terrain;
        return null;
    }

    /// <summary>Leaves depth testing and culling off and plain blending on, as the interface expects them.</summary>
    private void DrawPasses(float opacity)
    {
        Rlgl.SetBlendMode(BlendMode.Alpha);
        if (opacity >= 1)
            Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        UseModelProgram(opacity);
        _list.FlushSolid();

        // After the models, so that the depth test spares the driver all the floor that they cover.
        if (_list.Terrain is { } terrain)
            (_floor ??= new Floor()).Draw(terrain, _list.View, _lightMap);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        _models.Use();
        _list.FlushClear();

        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _quads.Use().Set("toClip", _list.View.ToClip).Set("fade", 1 - opacity);
        _list.Glows.Flush();
        Rlgl.DisableDepthTest();
        _list.Overlay.Flush();

        _quads.Set("fade", 0);
        Rlgl.EnableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void UseModelProgram(float opacity)
    {
        var lighting = _list.Palette?.Lighting ?? Lighting.Studio;
        _models
            .Use()
            .Set("toClip", _list.View.ToClip)
            .Set("toEye", -_list.View.Forward)
            .Set("ambientBelow", lighting.Below)
            .Set("ambientAbove", lighting.Above)
            .Set("key", lighting.Key)
            .Set("inWorld", _list.Lights is null ? 0 : 1)
            .Set("opacity", opacity);
        _lightMap.BindTo(_models);
        foreach (var (name, value) in ShaderValues.All)
            _models.Set(name, value);
    }
}
