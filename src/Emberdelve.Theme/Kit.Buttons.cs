namespace Emberdelve.Theme;

/// <summary>The pieces that every screen is built from. Each comes ready to put in a row, a column or a layer.</summary>
public static partial class Kit
{
    /// <summary>Keeps a button's content on its face, clear of the outline and the lip.</summary>
    private static readonly Insets FacePadding = new(
        Spacing.Normal,
        Skins.Line,
        Spacing.Normal,
        Skins.Line + Skins.Lip
    );

    static Kit() => ProcessState.OnReset(() => DressButton = null);

    /// <summary>Is handed every button the kit builds, so that the game can add its press animation and click sound.</summary>
    public static Action<Button>? DressButton { get; set; }

    /// <summary>A button with a translated caption, named after its term.</summary>
    public static KitButton Button(string term, Tone tone) => Button(tone, Caption(term)).Named(term);

    /// <summary>A button that holds a row of anything, and grows with it.</summary>
    public static KitButton Button(Tone tone, params ReadOnlySpan<INodeHolder> content) =>
        Raise(Row(Spacing.Tight + Spacing.Tight / 2, content).Padded(FacePadding), tone)
            .Named("Button")
            .AtLeast(Sizes.ButtonWidth, Sizes.ButtonHeight);

    /// <summary>A button whose reward is paid for by watching an ad.</summary>
    public static KitButton AdButton(string term) => AdButton(Caption(term)).Named(term);

    /// <inheritdoc cref="AdButton(string)"/>
    public static KitButton AdButton(params ReadOnlySpan<INodeHolder> content) =>
        Button(Tone.Perk, [Picture("ui/ad", Sizes.InlineIcon + Spacing.Small), .. content]).Named("AdButton");

    /// <summary>A button that shows a price: set its <c>Label</c>, and its <c>Icon</c> if none is given here.</summary>
    public static KitButton PriceButton(string? icon, Tone tone) => Button(tone, Price(icon)).Named("Buy");

    /// <summary>A square button that shows an icon and is named after it.</summary>
    public static KitButton IconButton(string icon, Tone tone, float size = Sizes.Touch) =>
        Raise(Box(size, size, Picture(icon, size * 0.6f).At(Anchor.Centre, y: Skins.Lip / 2)), tone).Named(icon);

    public static KitButton CloseButton() => IconButton("ui/close", Tone.Danger).Named("Close");

    /// <summary>A large square button with an icon over a caption, for the bottom bars.</summary>
    public static KitButton MenuButton(string icon, string term, Tone tone) =>
        MenuButton(tone, Picture(icon, Sizes.MenuButton * 0.56f), Translated(Lettering.Small, term)).Named(term);

    /// <summary>A large square button that holds a column of anything.</summary>
    public static KitButton MenuButton(Tone tone, params ReadOnlySpan<INodeHolder> content) =>
        Raise(
                Column(Spacing.None, content).Padded(FacePadding with { Left = Spacing.Small, Right = Spacing.Small }),
                tone
            )
            .Named("MenuButton")
            .Tall(Sizes.MenuButton)
            .AtLeast(Sizes.MenuButton);

    /// <summary>One of a row of tabs, which share its width.</summary>
    public static KitTab Tab(string term, string? icon = null)
    {
        var (selected, resting) = (
            TabFace(term, icon, isSelected: true).Hidden(),
            TabFace(term, icon, isSelected: false)
        );
        return Dress(new KitTab(selected, resting).On(Layer(term, resting, selected).Tall(Sizes.Touch + Skins.Lip)));
    }

    /// <summary>One look of a tab, as large as its parent, for tabs that fade between their looks themselves.</summary>
    public static Widget TabFace(string term, string? icon, bool isSelected)
    {
        var caption = Translated(Lettering.Body, term).Tinted(isSelected ? Color.White : Palette.SoftText);
        return (
            icon is null ? Row(Spacing.None, caption) : Row(Spacing.Small, Picture(icon, Sizes.InlineIcon), caption)
        )
            .Padded(FacePadding)
            .Backed((isSelected ? Tone.Gold : Tone.Quiet).Button)
            .Stretched();
    }

    public static KitSwitch Switch()
    {
        const float TrackHeight = 76;
        var light = Surface(Tone.Go.Fill).Stretched(Skins.Line);
        var knob = Box(88, 96).Backed(Skins.Knob);
        var track = Layer("Track", light).Backed(Skins.Track).Tall(TrackHeight);
        return Dress(new KitSwitch(knob, light).On(Box(184, Sizes.Touch, track, knob).Named("Switch")));
    }

    /// <summary>A one-line field to type in, as wide as its parent allows.</summary>
    public static TextField Field(string placeholder = "")
    {
        var display = Text(Lettering.Soft).Tinted(Color.White).Set(label => label.ReadsMarkup = false);
        var hint = Text(Lettering.Soft, placeholder).Tinted(Palette.Off);
        var caret = new Image().Tinted(Palette.Highlight).On(Box(4, Lettering.Soft.Size));
        var box = Row(Spacing.None, display, caret, hint).Aligned(Anchor.Left).Padded(Spacing.Normal, Spacing.None);
        return new TextField(display, hint.Widget, caret).On(
            box.Named("Field").Backed(Skins.Well).Catching().FillingWidth().Tall(Sizes.Touch)
        );
    }

    /// <summary>Makes any widget a button that behaves and sounds like the kit's own, such as a whole card.</summary>
    public static Button Pressable(INodeHolder widget) => Dress(new Button().On(widget));

    private static Label Caption(string term) =>
        Translated(Lettering.Heading, term).Margined(new Insets(Spacing.Tight, 0));

    private static KitButton Raise(Widget face, Tone tone) =>
        Dress(new KitButton(face.Backed(tone.Button).Get<Image>(), tone).On(face));

    private static T Dress<T>(T button)
        where T : Button
    {
        DressButton?.Invoke(button);
        return button.Catching();
    }
}
