using SkiaSharp;

namespace Emberdelve.Engine.UI;

/// <summary>A rounded, stretchable shape described by its colours: the body of buttons, panels, cards and bars.</summary>
public sealed class Plate(float radius) : Sprite
{
    /// <summary>The side of the middle part that stretches, in canvas units.</summary>
    private const float Middle = 48;

    /// <summary>The face's colour at its upper edge.</summary>
    public Color Top { get; init; } = Color.White;

    /// <summary>The face's colour at its lower edge, when it differs.</summary>
    public Color? Bottom { get; init; }

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The side seen below the face, which makes the plate look thick; above it for a negative depth.</summary>
    public Color Lip { get; init; }
    public float LipDepth { get; init; }

    /// <summary>A thin light line just inside the face's edge, fading downward.</summary>
    public Color Rim { get; init; }

    /// <summary>A band of reflected light along the top of the face.</summary>
    public Color Gloss { get; init; }

    /// <summary>Makes the plate a capsule that scales as a whole with its height and stretches only sideways.</summary>
    public bool IsCapsule { get; init; }

    public override Vector2 Size => new(2 * radius + Middle, IsCapsule ? 2 * radius : Border.Size.Y + Middle);

    public override Insets Border =>
        IsCapsule
            ? new Insets(radius, 0)
            : new Insets(radius, radius + Math.Max(0, -LipDepth), radius, radius + Math.Max(0, LipDepth));

    public override void Draw(SKCanvas canvas) => Draw(canvas, SKRect.Create(Size.X, Size.Y));

    /// <summary>Draws the plate at any size, as a part of a larger picture.</summary>
    public void Draw(SKCanvas canvas, SKRect bounds)
    {
        var body = new SKRoundRect(bounds, radius);
        var inside = new SKRoundRect(body);
        inside.Deflate(OutlineWidth, OutlineWidth);
        var (area, corner) = (inside.Rect, radius - OutlineWidth);
        var faceArea = area with
        {
            Top = area.Top + Math.Max(0, -LipDepth),
            Bottom = area.Bottom - Math.Max(0, LipDepth),
        };
        var face = new SKRoundRect(faceArea, corner);

        // A see-through face must not have the outline or the lip behind it.
        var isHollow = Top.A < 1;
        using var paint = new SKPaint { IsAntialias = true };
        if (OutlineWidth > 0)
            DrawLayer(canvas, paint, body, isHollow ? inside : null, Outline);
        if (LipDepth != 0)
            DrawLayer(canvas, paint, inside, isHollow ? face : null, Lip);

        Shade(paint, faceArea, Top, Bottom ?? Top);
        canvas.DrawRoundRect(face, paint);
        DrawShine(canvas, paint, face, corner);
    }

    private static void DrawLayer(SKCanvas canvas, SKPaint paint, SKRoundRect shape, SKRoundRect? hole, Color colour)
    {
        paint.Color = ToSkia(colour);
        if (hole is null)
            canvas.DrawRoundRect(shape, paint);
        else
            canvas.DrawRoundRectDifference(shape, hole, paint);
    }

    private void DrawShine(SKCanvas canvas, SKPaint paint, SKRoundRect face, float corner)
    {
        const float RimWidth = 4;
        var area = face.Rect;
        var withinRim = new SKRoundRect(face);
        withinRim.Deflate(RimWidth, RimWidth);
        Shade(paint, area, Rim, Rim with { A = Rim.A / 5 });
        canvas.DrawRoundRectDifference(face, withinRim, paint);

        var gap = corner * 0.3f;
        var band = new SKRect(area.Left + gap, area.Top + gap, area.Right - gap, area.Top + area.Height * 0.45f);
        Shade(paint, band, Gloss, Gloss with { A = Gloss.A / 6 });
        canvas.DrawRoundRect(band, corner - gap, corner - gap, paint);
    }

    private static void Shade(SKPaint paint, SKRect area, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top),
            new SKPoint(0, area.Bottom),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        paint.Color = SKColors.White;
        paint.Shader = shader;
    }
}
