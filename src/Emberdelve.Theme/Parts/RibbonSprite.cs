/*
 * Draws a tone's title ribbon back to front: the left end, its mirror image on the right, then the
 * band over the inner parts of both. Tone creates it in its constructor, and Kit.Ribbon and
 * KitPanel show it. The side borders hold the ends' shape while the middle widens.
 */
using SkiaSharp;

namespace Emberdelve.Theme;

/// <summary>A banner with folded, forked ends, which stretches sideways under a title.</summary>
internal sealed class RibbonSprite(Tone tone) : Sprite
{
    private const float TailLength = 70;

    private const string Tail = "M110 38H12Q3 38 8 47L32 90L8 133Q3 142 12 142H110Q118 142 118 134V38Z";
    private const string Fold = "M76 116H118V140Z";

    /// <summary>
    /// Reads the tone's colours at construction, so Tone must assign them before creating its
    /// ribbon.
    /// </summary>
    private readonly Plate _band = new(26)
    {
        Top = tone.Light,
        Bottom = tone.Color,
        Outline = Palette.Ink,
        OutlineWidth = Skins.Line,
        Lip = tone.Dark,
        LipDepth = 10,
        Rim = Color.White.WithAlpha(0.6f),
        Gloss = Color.White.WithAlpha(0.28f),
    };

    public override Vector2 Size => new(320, 146);

    /// <summary>
    /// Tail and fold end at 118, inside 130, which leaves 320 - 260 = 60 units to stretch.
    /// </summary>
    public override Insets Border => new(130, 0);

    public override void Draw(SKCanvas canvas)
    {
        DrawEnd(canvas);
        canvas.Save();
        // Mirrors about x = 160, so 118 lands on 202.
        canvas.Scale(-1, 1, Size.X / 2, 0);
        DrawEnd(canvas);
        canvas.Restore();

        _band.Draw(canvas, SKRect.Create(TailLength, 0, Size.X - 2 * TailLength, 122));
    }

    private void DrawEnd(SKCanvas canvas)
    {
        DrawOutlined(canvas, Tail, Color.Lerp(tone.Color, tone.Dark, 0.55f));
        DrawOutlined(canvas, Fold, Color.Lerp(tone.Dark, Palette.Ink, 0.45f));
    }

    private static void DrawOutlined(SKCanvas canvas, string pathData, Color fill)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(fill),
            StrokeWidth = Skins.Line,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.Color) = (true, ToSkia(Palette.Ink));
        // Half the 6-unit stroke falls outside the path: the tail's 142 reaches 145, within the
        // height of 146.
        canvas.DrawPath(path, paint);
    }
}
