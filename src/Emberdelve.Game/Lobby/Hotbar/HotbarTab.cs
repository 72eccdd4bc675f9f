using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>The widgets of one place in the hotbar, for the components that bring it to life.</summary>
/// <param name="Selected">The raised face.</param>
/// <param name="Resting">The face while another tab is selected.</param>
/// <param name="Unlocked">The icon and caption in colour.</param>
/// <param name="Locked">The same in grey, under a padlock; hidden at first.</param>
/// <param name="Indicator">The mark that something waits behind the tab; hidden at first.</param>
public sealed record HotbarTab(Button Button, Node Selected, Node Resting, Node Unlocked, Node Locked, Node Indicator)
{
    private const float IconSize = 116;
    private const float Rise = 22;

    public static HotbarTab Build(string name, string icon, string term)
    {
        var selected = Surface(Tone.Gold.Button).Stretched(new Insets(0, -Rise, 0, 0)).Hidden();
        var resting = Surface(Tone.Quiet.Button);
        var indicator = Kit.Badge().CentredAt(Anchor.TopRight, -Spacing.Wide, -Spacing.Small).Hidden();
        var unlocked = Face(Picture(icon, IconSize), Translated(Lettering.Small, term)).Holding(indicator);
        var locked = Face(
                Picture(icon, IconSize).Set(picture => (picture.IsGrey, picture.Alpha) = (true, 0.55f)),
                Translated(Lettering.Small, term).Tinted(Palette.Off)
            )
            .Holding(Picture("ui/lock", Sizes.InlineIcon).CentredAt(Anchor.Centre, Spacing.Wide))
            .Hidden();

        var button = Kit.Pressable(Layer(name, resting, selected, unlocked, locked));
        return new HotbarTab(button, selected.Node, resting.Node, unlocked, locked, indicator.Node);
    }

    public LobbyToggleButton AddToggle() => new LobbyToggleButton(Selected, Resting).On(Button);

    private static Widget Face(Image icon, Label caption) =>
        Column(Spacing.None, icon, caption).Padded(new Insets(Spacing.Tight, 0, Spacing.Tight, Skins.Lip)).Stretched();
}
