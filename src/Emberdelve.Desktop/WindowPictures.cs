using System.Runtime.InteropServices;
using Emberdelve.Engine.UI;
using Raylib_cs;
using SkiaSharp;

namespace Emberdelve.Desktop;

/// <summary>Pictures that pass between the window and Skia: its icon in, screenshots out.</summary>
internal static unsafe partial class WindowPictures
{
    private const int IconPixels = 128;
    private const int ColorBuffer = 0x4000;
    private const uint DrawTarget = 0x8CA9;

    /// <returns>The pixels that <see cref="SetIcon"/> takes. Needs no window.</returns>
    public static byte[] DrawIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconPixels / icon.Size.X);
        icon.Draw(canvas);
        return bitmap.Bytes;
    }

    public static void SetIcon(byte[] pixels)
    {
        fixed (byte* data = pixels)
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = data,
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

        // Read straight from the window, some drivers hand back one sample of each pixel and so lose the smoothing.
        var resolved = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(DrawTarget, resolved.Id);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.EnableFramebuffer(resolved.Id);
        var pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(resolved);

        using var picture = new SKPixmap(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            (nint)pixels
        );
        picture.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
        Raylib.MemFree(pixels);
    }

    /// <summary>Declared here because the binding's own declaration lacks the parameters.</summary>
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(
        int x0,
        int y0,
        int x1,
        int y1,
        int toX0,
        int toY0,
        int toX1,
        int toY1,
        int buffers
    );
}
