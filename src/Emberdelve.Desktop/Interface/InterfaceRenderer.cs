/*
 * Paints the interface by acting as the painter that CanvasStack.Paint is given. Begin stores a
 * placement and picks the raster scale, Use picks the current picture, and Quad and Triangle draw
 * with that picture, while Glyph fetches a raster of its own. Their triangles gather in _batch,
 * which draws them whenever the texture or the clip changes, so the order of painting is kept.
 * Model bypasses the batch and flushes it first.
 */
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Corner = Emberdelve.Desktop.Interface.TriangleBatch.Corner;

namespace Emberdelve.Desktop.Interface;

/// <summary>Draws every canvas over the world, with pictures and letters rasterised at the size they are shown in.</summary>
internal sealed class InterfaceRenderer : IPainter, IDisposable
{
    /// <summary>How far an animation may enlarge a picture before it is drawn anew at twice the size.</summary>
    private const float ToleratedZoom = 1.25f;

    private const float LeastDetail = 0.5f;
    private const float MostDetail = 4;

    private readonly Action<Showcase, Rect, float> _drawModels;
    private readonly TriangleBatch _batch = new();
    private readonly RasterCache _rasters;
    private Placement _placement;
    private Raster _picture;
    private float _rasterScale;

    /// <summary>The widget is neither scaled nor turned, so its texels can be laid exactly on pixels.</summary>
    private bool _isAtRest;

    /// <param name="drawModels">Draws a showcase into a rectangle of pixels, at an opacity.</param>
    public InterfaceRenderer(Action<Showcase, Rect, float> drawModels)
    {
        _drawModels = drawModels;
        _rasters = new RasterCache(_batch.Flush);
    }

    public void Draw()
    {
        CanvasStack.Paint(this);
        _batch.Flush();
        _rasters.EndFrame();
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _batch.Dispose();
    }

    void IPainter.Begin(in Placement placement)
    {
        _placement = placement;
        var (matrix, scale) = (placement.ToScreen, placement.CanvasScale);
        _isAtRest = matrix.M11 == scale && matrix.M22 == scale && matrix.M12 == 0 && matrix.M21 == 0;

        // Detail changes in doublings only, or every frame of an animation would fill the atlas.
        var zoom = Math.Max(matrix.X.Length(), matrix.Y.Length()) / scale;
        // A zoom of up to 1.25 gives 1, 1.3 gives 2, 2.6 gives 4 and 0.6 gives 0.5. A zoom of 0
        // makes the power 0, which the clamp below lifts to 0.5.
        var detail = _isAtRest ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom / ToleratedZoom)));
        _rasterScale = scale * Math.Clamp(detail, LeastDetail, MostDetail);
    }

    void IPainter.Use(Sprite? sprite, Vector2 size, bool isGrey) =>
        _picture = sprite is null ? _rasters.White : _rasters.Of(sprite, size * _rasterScale, isGrey);

    void IPainter.Quad(Rect target, Rect source, Color colour)
    {
        // White has a source of no size, so whatever part is asked for, all corners read the same
        // point.
        var texels = new Rect(_picture.Source.PointAt(source.Min), _picture.Source.Size * source.Size);
        if (!_isAtRest)
        {
            AddQuad(target, _placement.ToScreen, _picture with { Source = texels }, colour);
            return;
        }

        // Rounding both corners, rather than a corner and a size, lets neighbours that share an
        // edge meet without a gap.
        var min = Vector2.Round(Vector2.Transform(target.Min, _placement.ToScreen));
        var max = Vector2.Round(Vector2.Transform(target.Max, _placement.ToScreen));
        // A whole picture that misses its raster's size by less than two pixels is drawn at the
        // raster's size, one texel to a pixel. Flat colour is kept out by its source width of 0: a
        // bar of 3 by 1 would otherwise come out as 2 by 2, the size of White's block.
        var isWholePicture = source == Rect.Unit && Vector2.Distance(max - min, _picture.Pixels.Size) < 2;
        var pixels =
            isWholePicture && _picture.Source.Width > 0 ? new Rect(min, _picture.Pixels.Size) : Rect.Between(min, max);
        AddQuad(pixels, Matrix3x2.Identity, _picture with { Source = texels }, colour);
    }

    void IPainter.Triangle(in Vertex a, in Vertex b, in Vertex c)
    {
        _batch.Use(_picture.Texture, _placement.Clip);
        _batch.Add(ToCorner(a), ToCorner(b), ToCorner(c));
    }

    void IPainter.Glyph(Glyph glyph, Vector2 pen, float fontSize, float outlineWidth, Color colour)
    {
        var origin = Vector2.Transform(pen, _placement.ToScreen);
        // A letter's raster is measured in pixels at _rasterScale, so that scale is divided out
        // again here. The translation is replaced by the origin below.
        var toScreen = _placement.ToScreen * (1 / _rasterScale);
        var phase = 0;
        if (_isAtRest)
        {
            var left = MathF.Floor(origin.X);
            // An origin at x 10.7 gives left 10 and phase 2, which is the letter drawn two thirds
            // of a pixel to the right.
            phase = (int)((origin.X - left) * RasterCache.Phases);
            (origin, toScreen) = (new Vector2(left, MathF.Round(origin.Y)), Matrix3x2.Identity);
        }

        var letter = _rasters.Of(glyph, fontSize * _rasterScale, outlineWidth * _rasterScale, phase);
        AddQuad(letter.Pixels, toScreen with { Translation = origin }, letter, colour);
    }

    void IPainter.Model(Showcase showcase, Rect target)
    {
        var pixels = target.Transform(_placement.ToScreen);
        if (pixels.Intersect(_placement.Clip).IsEmpty)
            return;

        // The model is drawn at once, so whatever was painted before it has to reach the screen
        // first, or it would end up on top.
        _batch.Flush();
        TriangleBatch.BeginClip(_placement.Clip);
        _drawModels(showcase, pixels, _placement.Alpha);
        Raylib_cs.Rlgl.DisableScissorTest();
    }

    private void AddQuad(Rect area, in Matrix3x2 toScreen, in Raster raster, Color colour)
    {
        // Leaving before Use keeps a hidden quad from splitting the batch with its texture.
        if (area.Transform(toScreen).Intersect(_placement.Clip).IsEmpty)
            return;

        var (origin, source, packed) = (Vector2.Transform(area.Min, toScreen), raster.Source, Pack(colour));
        var (across, up) = (toScreen.X * area.Width, toScreen.Y * area.Height);
        var lowerLeft = new Corner(origin, source.Min, packed);
        var upperRight = new Corner(origin + across + up, source.Max, packed);
        _batch.Use(raster.Texture, _placement.Clip);
        _batch.Add(lowerLeft, new Corner(origin + across, source.PointAt(Anchor.BottomRight), packed), upperRight);
        _batch.Add(lowerLeft, upperRight, new Corner(origin + up, source.PointAt(Anchor.TopLeft), packed));
    }

    private Corner ToCorner(in Vertex vertex) =>
        new(
            Vector2.Transform(vertex.Position, _placement.ToScreen),
            _picture.Source.PointAt(vertex.Source),
            Pack(vertex.Color)
        );

    private uint Pack(Color colour)
    {
        var straight = colour.WithAlpha(colour.A * _placement.Alpha).ToVector4();
        // Clamping keeps a channel above 1 from spilling into the next byte. Opaque red packs to
        // 0xFF0000FF.
        var bytes = Vector4.Round(Vector4.Clamp(straight, Vector4.Zero, Vector4.One) * byte.MaxValue);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
