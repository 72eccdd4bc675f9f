using SkiaSharp;

namespace Emberdelve.Engine.UI;

/// <summary>One weight of the game's typeface. Measures are in ems, so layout is the same with or without a screen.</summary>
[KeptBetweenRuns("It only remembers the glyphs that it has measured.")]
public sealed class Font
{
    /// <summary>The size at which outlines are read; large, so that nothing is rounded to pixels.</summary>
    internal const float DesignSize = 256;

    /// <summary>The height of a capital, in ems. Text is centred on its capitals.</summary>
    public const float CapHeight = 0.727f;

    public const float LineHeight = 1.2f;

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly SKFont _face;

    private Font(string file, float thickening = 0)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(file);
        _face = new SKFont(SKTypeface.FromData(SKData.Create(stream)), DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
        Thickening = thickening;
    }

    public static Font Medium { get; } = new("Inter-SemiBold.ttf");
    public static Font Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>Bold with thickened, slightly rounded strokes, which stays legible inside an outline.</summary>
    public static Font Heavy { get; } = new("Inter-Bold.ttf", thickening: 0.03f);

    /// <summary>How much wider than drawn each stroke is, in ems.</summary>
    internal float Thickening { get; }

    public Glyph this[int codePoint]
    {
        get
        {
            if (_glyphs.TryGetValue(codePoint, out var glyph))
                return glyph;

            var index = _face.GetGlyph(codePoint);
            var advance = _face.MeasureText([index]) / DesignSize + Thickening / 2;
            return _glyphs[codePoint] = new Glyph(this, index, advance);
        }
    }

    internal SKPath? ShapeOf(ushort index) => _face.GetGlyphPath(index);
}
