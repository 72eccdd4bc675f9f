/*
 * Hands out rasters of sprites and letters, drawing each at the first request for its key and
 * returning the stored one after that. Letters and sprites of up to LargestShared pixels a side go
 * through Share into one atlas, while a larger sprite gets an atlas to itself. A full shared atlas
 * is emptied whole, together with both dictionaries and White, so a raster from it holds good only
 * until then. EndFrame advances the frame number that decides which large pictures may go.
 */
using Emberdelve.Engine.UI;
using SkiaSharp;

namespace Emberdelve.Desktop.Interface;

/// <summary>Every sprite and letter at the pixel sizes it was lately shown in. Small ones share a texture.</summary>
/// <param name="flush">Draws what is waiting; called before the shared texture is emptied to make room.</param>
internal sealed class RasterCache(Action flush) : IDisposable
{
    /// <summary>The positions within a pixel that a letter is drawn at, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int SharedSide = 2048;
    private const int LargestShared = 400;
    private const int LargestSide = 2560;

    /// <summary>How many large pictures may be held before those that are not on screen are let go.</summary>
    private const int LargeKept = 12;

    [KeptBetweenRuns("A filter never changes.")]
    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix([
        .25f,
        .45f,
        .1f,
        0,
        .03f,
        .25f,
        .45f,
        .1f,
        0,
        .02f,
        .27f,
        .48f,
        .12f,
        0,
        .07f,
        0,
        0,
        0,
        1,
        0,
    ]);

    private readonly Atlas _shared = new(SharedSide, SharedSide);
    private readonly Dictionary<SpriteKey, Raster> _sprites = [];
    private readonly Dictionary<GlyphKey, Raster> _glyphs = [];
    private readonly Dictionary<SpriteKey, LargePicture> _large = [];
    private Raster? _white;
    private int _frame;

    /// <summary>A single white point, for flat colour without a change of texture.</summary>
    public Raster White => _white ??= DrawWhite();

    public Raster Of(Sprite sprite, Vector2 pixels, bool isGrey)
    {
        // Whole pixels let nearly equal sizes share one raster: widths of 63.8 and 64.2 both
        // become 64.
        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        var key = new SpriteKey(sprite, (int)size.X, (int)size.Y, isGrey);
        if (Math.Max(key.Width, key.Height) > LargestShared)
            return Large(key);
        // Share may empty _sprites, but the new entry is stored after it returns and so survives.
        return _sprites.TryGetValue(key, out var raster) ? raster : _sprites[key] = Share(key.Bounds, key.Draw);
    }

    public Raster Of(Glyph glyph, float size, float outline, int phase)
    {
        var key = new GlyphKey(glyph, size, outline, phase);
        return _glyphs.TryGetValue(key, out var raster) ? raster : _glyphs[key] = Share(key.Bounds, key.Draw);
    }

    public void EndFrame()
    {
        // Count is read anew for each picture, so the loop stops letting go at 12: of 14 held with
        // 5 not shown this frame, 2 go. A Dictionary in modern .NET allows removal while it is
        // being looped over.
        foreach (var (key, picture) in _large)
            if (_large.Count > LargeKept && picture.LastShown != _frame && _large.Remove(key))
                picture.Atlas.Dispose();
        _frame++;
    }

    public void Dispose()
    {
        _shared.Dispose();
        foreach (var picture in _large.Values)
            picture.Atlas.Dispose();
    }

    private Raster DrawWhite()
    {
        var block = Share(SKRectI.Create(2, 2), canvas => canvas.Clear(SKColors.White));
        // The centre is where the block's four texels meet, so linear filtering blends nothing but
        // white.
        return block with { Source = new Rect(block.Source.Centre, Vector2.Zero) };
    }

    private Raster Large(SpriteKey key)
    {
        if (!_large.TryGetValue(key, out var picture))
        {
            picture.Atlas = new Atlas(key.Width + 2 * Atlas.Border, key.Height + 2 * Atlas.Border);
            picture.Raster = picture.Atlas.Add(key.Bounds, key.Draw).GetValueOrDefault();
        }
        // The local is a copy of a struct, so the new LastShown must be written back on a hit as
        // well, or EndFrame would take the picture for unused.
        _large[key] = picture with { LastShown = _frame };
        return picture.Raster;
    }

    private Raster Share(SKRectI bounds, Action<SKCanvas> draw)
    {
        if (_shared.Add(bounds, draw) is { } raster)
            return raster;

        // Waiting triangles still point into the texture, so they must be drawn before new
        // drawings overwrite their places.
        flush();
        _shared.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        _white = null;
        return _shared.Add(bounds, draw).GetValueOrDefault();
    }

    private record struct LargePicture(Atlas Atlas, Raster Raster, int LastShown);

    private readonly record struct SpriteKey(Sprite Sprite, int Width, int Height, bool IsGrey)
    {
        public SKRectI Bounds => SKRectI.Create(Width, Height);

        public void Draw(SKCanvas canvas)
        {
            using var greying = new SKPaint { ColorFilter = Greying };
            // The filter is applied to the finished layer when RestoreToCount closes it, not to
            // each stroke of the sprite.
            if (IsGrey)
                canvas.SaveLayer(greying);
            canvas.Scale(Width / Sprite.Size.X, Height / Sprite.Size.Y);
            Sprite.Draw(canvas);
            canvas.RestoreToCount(1);
        }
    }

    private readonly record struct GlyphKey(Glyph Glyph, float Size, float Outline, int Phase)
    {
        /// <summary>
        /// The phase moves a letter right by up to two thirds of a pixel; the extra pixel at the
        /// sides keeps that from being clipped.
        /// </summary>
        public SKRectI Bounds => SKRectI.Ceiling(SKRect.Inflate(Glyph.BoundsAt(Size, Outline), 1, 0), outwards: true);

        public void Draw(SKCanvas canvas)
        {
            canvas.Translate((float)Phase / Phases, 0);
            Glyph.Draw(canvas, Size, Outline);
        }
    }
}
