using Emberdelve.Engine.UI;
using Raylib_cs;
using SkiaSharp;

namespace Emberdelve.Desktop;

/// <summary>Pictures that pass between the window and Skia: its icon in, screenshots out.</summary>
internal static unsafe class WindowPictures
{
    private const int IconPixels = 128;

    public static void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconPixels / icon.Size.X);
        icon.Draw(canvas);
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = IconPixels,
                Height = IconPixels,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    /// <summary>Writes what has been drawn but not yet shown as a PNG.</summary>
    public static void SaveBackBuffer(int width, int height, string path)
    {
        using var file = File.Create(path);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        using var picture = new SKPixmap(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            (nint)pixels
        );
        picture.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
        Raylib.MemFree(pixels);
    }
}
