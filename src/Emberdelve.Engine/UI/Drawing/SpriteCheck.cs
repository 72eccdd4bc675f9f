using Emberdelve.Engine.Content;
using SkiaSharp;

namespace Emberdelve.Engine.UI;

/// <summary>Draws every icon once, as a file can be sound XML and still show nothing.</summary>
/// <remarks>The slowest of the checks that the start runs, and the only one that draws.</remarks>
[RunsAside]
internal sealed class SpriteCheck : IContentCheck
{
    private const int Side = 32;

    public IEnumerable<string> FindProblems() =>
        Assets.All<Sprite>().Where(IsBlank).Select(sprite => sprite.Describe("the picture shows nothing."));

    private static bool IsBlank(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        sprite.Draw(canvas);
        return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
    }
}
