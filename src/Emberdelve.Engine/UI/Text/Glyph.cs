using SkiaSharp;

namespace Emberdelve.Engine.UI;

/// <summary>One letter of a font: how far it moves the pen, and its shape for whoever draws it.</summary>
public sealed class Glyph
{
    /// <summary>How far an outline also reaches downward as a shadow, relative to its width.</summary>
    private const float ShadowDrop = 0.7f;

    private readonly Font _font;
    private readonly ushort _index;

    internal Glyph(Font font, ushort index, float advance) => (_font, _index, Advance) = (font, index, advance);

    /// <summary>In ems.</summary>
    public float Advance { get; }

    private SKPath Shape => field ??= _font.ShapeOf(_index) ?? new SKPath();

    /// <summary>The pixels that <see cref="Draw"/> touches, from the pen, y down.</summary>
    public SKRect BoundsAt(float size, float outlineWidth)
    {
        var bounds = SKMatrix.CreateScale(size / Font.DesignSize, size / Font.DesignSize).MapRect(Shape.Bounds);
        var reach = outlineWidth + _font.Thickening * size / 2;
        bounds.Inflate(reach, reach);
        return bounds with { Bottom = bounds.Bottom + outlineWidth * ShadowDrop };
    }

    /// <summary>Draws the letter in white with the pen at the canvas's origin, swollen by the outline's width.</summary>
    public void Draw(SKCanvas canvas, float size, float outlineWidth)
    {
        var scale = size / Font.DesignSize;
        var stroke = _font.Thickening * Font.DesignSize + 2 * outlineWidth / scale;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(scale);
        canvas.DrawPath(Shape, paint);
        if (outlineWidth <= 0)
            return;

        canvas.Translate(0, outlineWidth * ShadowDrop / scale);
        canvas.DrawPath(Shape, paint);
    }
}
