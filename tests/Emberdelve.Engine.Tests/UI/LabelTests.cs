/*
 * Checks that labels fit their text, read colour tags and follow the language. Each test shows
 * widgets on a test canvas and then looks at the label itself or at what it paints. For the
 * latter, Letters takes the place of the real painter and records a box and a colour for each
 * glyph.
 */
using Emberdelve.Engine.Localisation;
using Emberdelve.Engine.UI;
using static Emberdelve.Engine.Tests.UI.TestCanvas;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Engine.Tests.UI;

public sealed class LabelTests
{
    [Theory]
    [InlineData("Play", false, false)]
    [InlineData("Dwarves dig for gold", true, false)]
    [InlineData("Dwarves dig for gold", false, true)]
    [InlineData("Достопримечательность", true, true)]
    [InlineData("One\nTwo\nThree", false, true)]
    public void Text_stays_inside_its_widget_and_shrinks_only_when_it_must(string text, bool wraps, bool shrinks)
    {
        // The widget is 300 by 100. The sentence fits once it wraps, but the single long word has
        // no place to break and three lines are too tall, so those shrink whatever the wrapping.
        var label = Text(Plain, text).Sized(300, 100).Set(label => label.Wraps = wraps);
        using var engine = Show(label);

        var letters = Letters.Drawn();

        Assert.Equal(shrinks, label.FittedSize < Plain.Size);
        // Spaces and line breaks are not counted, for no glyph is painted for them.
        Assert.Equal(text.Count(char.IsLetter), letters.Count);
        Assert.All(
            letters,
            letter =>
                Assert.True(label.Widget.Rect.Contains(letter.Box.Min) && label.Widget.Rect.Contains(letter.Box.Max))
        );
    }

    [Fact]
    public void Text_gives_way_in_a_row_that_is_too_short()
    {
        var (label, icon) = (Text(Plain, "A very long caption"), Box(100, 100));
        using var engine = Show(Row(0, label, icon).Wide(300));

        // The icon keeps its 100 of the row's 300, so the label is left with 200 and shrinks its
        // text to fit.
        Assert.Equal(200, label.Widget.Size.X, tolerance: 0.01);
        Assert.Equal(100, icon.Size.X);
        Assert.InRange(label.FittedSize, 15, 25);
    }

    [Theory]
    [InlineData("1<color=green>+2</color>3", "1+23", 2)]
    [InlineData("<color=#FF000080>12", "12", 2)]
    [InlineData("1<2<color=nonsense>", "1<2<color=nonsense>", 0)]
    [InlineData("<color=", "<color=", 0)]
    public void Colour_tags_tint_and_anything_else_is_shown(string text, string plain, int tinted)
    {
        // A tag that is not closed tints to the end of the text. One with an unknown colour or no
        // end is shown as typed, and so is a lone "<".
        using var engine = Show(Text(Plain, text).Into(out var label));

        Assert.Equal(plain, label.PlainText);
        Assert.Equal(tinted, Letters.Drawn().Count(letter => letter.Color != Plain.Color));
    }

    [Fact]
    public void A_term_follows_the_language_even_while_hidden_until_plain_text_replaces_it()
    {
        var (shown, hidden, replaced) = (Name(), Name().Hidden(), Name());
        using var engine = Show(shown, hidden, replaced);
        // Setting plain text cuts the label's tie to its term, so the change of language below
        // must leave the "7" alone.
        replaced.Text = "7";

        Translations.Current = Translations.Languages.Single(language => language.Code == "ru");
        // The label is shown only after the change, so it must not keep the text of the old
        // language.
        hidden.Node.SetActive(true);

        Assert.Equal(["Русский", "Русский", "7"], [shown.Text, hidden.Text, replaced.Text]);

        static Label Name() => Translated(Plain, "language.name");
    }

    /// <summary>A painter that only notes the room and colour of each letter.</summary>
    private sealed class Letters : List<(Rect Box, Color Color)>, IPainter
    {
        public static Letters Drawn()
        {
            var letters = new Letters();
            CanvasStack.Paint(letters);
            return letters;
        }

        /// <summary>
        /// The box runs from the pen by the glyph's advance and the height of a capital, both
        /// scaled by the font size. It is not the outline of the ink, so parts below the baseline
        /// are not measured.
        /// </summary>
        public void Glyph(Glyph glyph, Vector2 pen, float fontSize, float outlineWidth, Color colour) =>
            Add((new Rect(pen, new Vector2(glyph.Advance, Font.CapHeight) * fontSize), colour));

        /// <summary>
        /// The placement is ignored, so the boxes stay in the coordinates the label paints in,
        /// which are those of the Widget.Rect they are compared with.
        /// </summary>
        public void Begin(in Placement placement) { }

        public void Use(Sprite? sprite, Vector2 size, bool isGrey) { }

        public void Quad(Rect target, Rect source, Color colour) { }

        public void Triangle(in Vertex a, in Vertex b, in Vertex c) { }

        public void Model(Emberdelve.Engine.Graphics.Showcase showcase, Rect target) { }
    }
}
