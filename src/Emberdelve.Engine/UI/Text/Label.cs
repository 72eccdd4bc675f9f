using Emberdelve.Engine.Localisation;

namespace Emberdelve.Engine.UI;

/// <summary>Outlined text that wraps when asked to and always shrinks to fit its widget.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.95f;

    /// <summary>In canvas units; keeps rounding from breaking a line that was measured to fit exactly.</summary>
    private const float Tolerance = 0.05f;

    private readonly Paragraph _paragraph = new();
    private string _text = "";
    private Func<string>? _source;
    private (Vector2 Room, float FontSize)? _fit;

    public Label(TextStyle style, string text = "")
    {
        Style = style;
        Text = text;
    }

    /// <summary>The text, with its markup. Setting it ends the following of a term.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _source = null;
            Write(value);
        }
    }

    /// <summary>Shows this translation term, now and after every change of language.</summary>
    public string Term
    {
        set => Follow(() => Translations.Get(value));
    }

    /// <summary>The text as it is read, without markup.</summary>
    public string PlainText =>
        string.Concat(_paragraph.Letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Color = value.Color;
            Reread();
        }
    }

    public Font Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value, Color = Color };
    }

    public bool Wraps
    {
        get;
        set
        {
            field = value;
            Reread();
        }
    }

    /// <summary>Off for text that a player typed.</summary>
    public bool ReadsMarkup { get; set; } = true;

    /// <summary>Where in the widget the text sits; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The size at which the text is drawn: the style's, or less where that would not fit.</summary>
    public float FittedSize
    {
        get
        {
            var room = this.Widget.Size;
            if (_fit?.Room != room)
                _fit = (room, Fit(room));
            return _fit.Value.FontSize;
        }
    }

    /// <summary>Shows what <paramref name="source"/> answers, and asks it again after every change of language.</summary>
    public void Follow(Func<string> source)
    {
        _source = source;
        Translate();
    }

    Vector2 IMeasurable.Measure(float maxWidth)
    {
        _fit = null;
        BreakLines(maxWidth, Style.Size);
        var size = Extent(Style.Size);
        return size with { X = Math.Min(size.X, maxWidth) };
    }

    protected override void OnEnabled()
    {
        Translations.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisabled() => Translations.LanguageChanged -= Translate;

    protected internal override void Draw(IPainter painter)
    {
        // All outlines first, or each would cover the edge of the letter before it.
        if (Style.OutlineWidth > 0)
            DrawLetters(painter, Style.OutlineWidth);
        DrawLetters(painter, 0);
    }

    private void DrawLetters(IPainter painter, float outline)
    {
        var size = FittedSize;
        var area = new Insets(Style.OutlineWidth * size, 0).Shrink(this.Widget.Rect);
        var top = area.Max.Y - (area.Height - _paragraph.Size.Y * size) * (1 - Alignment.Y);
        var baseline = top - size * (Font.LineHeight + Font.CapHeight) / 2;
        foreach (var (start, end, width) in _paragraph.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - width * size) * Alignment.X, baseline);
            for (var i = start; i < end; i++)
            {
                var letter = _paragraph.Letters[i];
                var colour = outline > 0 ? Style.Outline : letter.Color ?? Color;
                if (!letter.IsSpace)
                    painter.Glyph(letter.Glyph, pen, size, outline * size, colour with { A = Alpha });
                pen.X += letter.Glyph.Advance * size;
            }
            baseline -= size * Font.LineHeight;
        }
    }

    private float Fit(Vector2 room)
    {
        for (var size = Style.Size; ; size *= ShrinkStep)
        {
            BreakLines(room.X, size);
            var excess = Extent(size) - room;
            if (Math.Max(excess.X, excess.Y) <= Tolerance || size <= 1)
                return size;
        }
    }

    private void BreakLines(float width, float size) =>
        _paragraph.Break(Wraps ? (width + Tolerance / 2) / size - 2 * Style.OutlineWidth : float.PositiveInfinity);

    private Vector2 Extent(float size) => (_paragraph.Size + new Vector2(2 * Style.OutlineWidth, 0)) * size;

    private void Translate()
    {
        if (_source is not null)
            Write(_source());
    }

    private void Write(string text)
    {
        if (text == _text)
            return;

        _text = text;
        Reread();
    }

    private void Reread()
    {
        Markup.Read(_text, Style.Font, ReadsMarkup, _paragraph.Letters);
        _fit = null;
        (NodeIfAttached as Widget)?.InvalidateContent();
    }
}
