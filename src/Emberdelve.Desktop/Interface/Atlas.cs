using Raylib_cs;
using SkiaSharp;

namespace Emberdelve.Desktop.Interface;

/// <summary>A texture that is filled with drawings, shelf by shelf, each in a clear border so that none bleeds.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    public const int Border = 1;

    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>Shelves come in multiples of this height, so that drawings of about one size share them.</summary>
    private const int ShelfStep = 8;

    private readonly Dictionary<int, SKPointI> _openShelves = [];
    private readonly SKSizeI _size;
    private int _usedHeight;

    public Atlas(int width, int height)
    {
        _size = new SKSizeI(width, height);
        Texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Texture { get; }

    /// <summary>Draws what lies within <paramref name="bounds"/> (y down) into free room.</summary>
    /// <returns>Null when there is none.</returns>
    public Raster? Add(SKRectI bounds, Action<SKCanvas> draw)
    {
        var size = bounds.Size + new SKSizeI(2 * Border, 2 * Border);
        if (Reserve(size) is not { } corner)
            return null;

        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Border - bounds.Left, Border - bounds.Top);
        canvas.ClipRect(bounds);
        draw(canvas);
        Rlgl.UpdateTexture(Texture, corner.X, corner.Y, size.Width, size.Height, Format, (void*)bitmap.GetPixels());

        var texels = new Vector2(_size.Width, _size.Height);
        var lowerLeft = new Vector2(corner.X + Border, corner.Y + Border + bounds.Height);
        return new Raster(
            Texture,
            new Rect(lowerLeft / texels, new Vector2(bounds.Width, -bounds.Height) / texels),
            new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height)
        );
    }

    public void Clear()
    {
        _openShelves.Clear();
        _usedHeight = 0;
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    private SKPointI? Reserve(SKSizeI size)
    {
        var height = (size.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(height, out var corner) || corner.X + size.Width > _size.Width)
        {
            if (_usedHeight + size.Height > _size.Height || size.Width > _size.Width)
                return null;

            // The last shelf may be cut short by the texture's edge, so only a whole one is kept open.
            corner = new SKPointI(0, _usedHeight);
            _usedHeight += height;
            if (_usedHeight > _size.Height)
                return corner;
        }

        _openShelves[height] = corner with { X = corner.X + size.Width };
        return corner;
    }
}
