namespace Emberdelve.Theme;

public static partial class Kit
{
    private const float RibbonHeight = 146;

    /// <summary>Dims the whole window behind its content, which is centred unless it was placed with <c>At</c>.</summary>
    public static KitModal Modal(string name, INodeHolder content)
    {
        var dim = Surface(Palette.Dim).Named("Backdrop").CoveringScreen().Clickable(out var backdrop);
        var root = Layer(name, dim, content).Grouped(out var group);
        return new KitModal(group, backdrop, content.Widget).On(root);
    }

    /// <summary>A window's body: a column under a title ribbon, with a close button. It is as tall as its content.</summary>
    public static KitPanel Panel(string titleTerm, params ReadOnlySpan<INodeHolder> content)
    {
        var title = Translated(Lettering.Title, titleTerm);
        var ribbon = Ribbon(Tone.Gold, title).AtMost(Sizes.PanelWidth - 2 * Sizes.Touch).CentredAt(Anchor.Top);
        var close = CloseButton().CentredAt(Anchor.TopRight, -Spacing.Wide, -Spacing.Small);
        var body = Column(Spacing.Normal, [.. content, ribbon, close])
            .Named("Panel")
            .Padded(new Insets(Spacing.Wide, RibbonHeight / 2 + Spacing.Normal, Spacing.Wide, Spacing.Wide + Skins.Lip))
            .Wide(Sizes.PanelWidth)
            .Backed(Skins.Panel)
            .Catching();
        return new KitPanel(title, ribbon, close).On(body);
    }

    /// <summary>A banner around a title, which also stands alone above a victory or a reward.</summary>
    public static Image Ribbon(Tone tone, Label title) =>
        Stack(title)
            .Named("Ribbon")
            .Padded(new Insets(110, 0, 110, 40))
            .Tall(RibbonHeight)
            .AtLeast(700)
            .Backed(tone.Ribbon)
            .Get<Image>();

    /// <summary>An opaque ground over the whole window, for a screen that replaces the one behind it.</summary>
    public static Widget Page(string name, params ReadOnlySpan<INodeHolder> content)
    {
        var ground = new Gradient(Palette.Panel, Palette.Night).On(new Widget("Ground")).Catching().CoveringScreen();
        return Layer(name, [ground, .. content]);
    }

    /// <summary>A light row, as wide as its parent allows. Write on it with the card letterings.</summary>
    public static Widget Card(params ReadOnlySpan<INodeHolder> content) =>
        Row(Spacing.Normal, content)
            .Named("Card")
            .Padded(new Insets(Spacing.Normal, Spacing.Normal, Spacing.Normal, Spacing.Normal + Skins.Lip))
            .Backed(Skins.Card)
            .FillingWidth();

    /// <summary>A dark hollow that holds a column, as wide as its parent allows.</summary>
    public static Widget Well(params ReadOnlySpan<INodeHolder> content) =>
        Column(Spacing.Small, content).Named("Well").Padded(Spacing.Normal).Backed(Skins.Well).FillingWidth();

    /// <summary>A hollow in which a column or a grid scrolls. It fills its parent, unless it is given a height.</summary>
    public static ScrollView List(Widget content) => Scroll(content.Padded(Spacing.Small)).Backed(Skins.Well);

    /// <summary>A square frame in a tone around an icon.</summary>
    public static Widget Tile(Tone tone, Image icon, float size = Sizes.Tile) =>
        Box(size, size, icon.Sized(size * 0.76f)).Named("Tile").Backed(tone.Tile);

    /// <summary>A title between two rules, over a section of a list.</summary>
    public static Widget Header(string term) =>
        Row(Spacing.Normal, Rule(), Translated(Lettering.Heading, term), Rule()).Named("Header").FillingWidth();

    /// <summary>A faint line across the room that its parent has.</summary>
    public static Image Rule() =>
        Picture(Skins.Rounded, 0)
            .Named("Rule")
            .Tinted(Palette.SoftText.WithAlpha(0.25f))
            .FillingWidth()
            .Tall(Skins.Line);
}
