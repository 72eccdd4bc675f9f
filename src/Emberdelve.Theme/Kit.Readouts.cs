namespace Emberdelve.Theme;

public static partial class Kit
{
    /// <summary>A dark pill with an amount, and an icon that overhangs its left end.</summary>
    public static IconLabel Counter(string? icon, float width = Sizes.CounterWidth)
    {
        var picture = IconOrBlank(icon, Sizes.Icon).CentredAt(Anchor.Left, Sizes.Icon / 2);
        var amount = Text(Lettering.Body, "0").Stretched(new Insets(Sizes.Icon, 0, Spacing.Small, 0));
        var pill = Surface(Skins.Pill).Stretched(new Insets(Spacing.Normal, Spacing.Tight, 0, Spacing.Tight));
        return new IconLabel(picture, amount).On(Box(width, Sizes.Icon, pill, picture, amount).Named("Counter"));
    }

    /// <summary>An icon before an amount, in a line.</summary>
    public static IconLabel Price(string? icon, TextStyle? style = null)
    {
        var amount = Text(style ?? Lettering.Heading, "0");
        var picture = IconOrBlank(icon, amount.Style.Size * 1.25f);
        return new IconLabel(picture, amount).On(Row(Spacing.Tight, picture, amount).Named("Price"));
    }

    /// <summary>An icon in a frame with its amount across the lower edge.</summary>
    public static IconLabel Reward(string? icon, Tone? tone = null, float size = Sizes.Tile)
    {
        var picture = IconOrBlank(icon, size).At(Anchor.Centre, y: Spacing.Tight);
        var amount = Text(Lettering.Body, "0").AtMost(size).CentredAt(Anchor.Bottom, y: Spacing.Small);
        return new IconLabel(picture, amount).On(
            Tile(tone ?? Tone.Quiet, picture, size).Named("Reward").Holding(amount)
        );
    }

    /// <summary>A bar as wide as its parent allows. It only shows a value, unless it is made <c>Catching</c>.</summary>
    public static Slider Bar(Tone tone, float height = Sizes.BarHeight)
    {
        var fill = Surface(tone.Fill).Named("Fill").Stretched(Skins.Line * height / Sizes.BarHeight);
        return new Slider(fill).On(Layer("Bar", fill).Tall(height).Backed(Skins.Track));
    }

    /// <summary>A bar with a text across it.</summary>
    public static Slider Bar(Tone tone, out Label caption, float height = Sizes.BarHeight) =>
        Bar(tone, height).Holding(Text(Lettering.Small).Stretched().Into(out caption));

    /// <summary>A red mark with a count or a sign, on the upper right corner of its parent.</summary>
    public static Label Badge(string text = "!") =>
        Text(Lettering.Small, text)
            .Named("Badge")
            .Backed(Tone.Danger.Badge)
            .Sized(Sizes.InlineIcon + Spacing.Tight)
            .CentredAt(Anchor.TopRight, -Spacing.Small, -Spacing.Small);

    /// <summary>A small capsule around a word or a number: "New", "x2", a level.</summary>
    public static Widget Tag(Tone tone, Label text) =>
        Stack(text)
            .Named("Tag")
            .Padded(Spacing.Normal, 0)
            .Tall(Sizes.InlineIcon)
            .AtLeast(Sizes.InlineIcon)
            .Backed(tone.Badge);

    /// <summary>Slowly turning beams of light, centred on the parent; put them before what they shine behind.</summary>
    public static Image Rays(float size) =>
        Picture("kit/rays", size).Named("Rays").Tinted(Palette.Highlight).At(Anchor.Centre).With(new Spin(14));

    /// <summary>A soft round light, centred on the parent.</summary>
    public static Image Glow(float size, Color colour) =>
        Picture("kit/glow", size).Named("Glow").Tinted(colour).At(Anchor.Centre);

    private static Image IconOrBlank(string? id, float size) =>
        Picture(id is null ? null : Sprite.Named(id), size).Named("Icon");
}
