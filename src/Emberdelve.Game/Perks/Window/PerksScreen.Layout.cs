/*
 * Lays out the perks window with two alternative bodies in one panel: a choice of cards with
 * refresh buttons, and a notice for when there is nothing to choose. Build creates both at once
 * and files them in lists, which Initialize uses to show one and hide the other. Each body has its
 * own grid of taken perks. The widget fields are written while the bodies are built, so nothing
 * may fill the window before Build has run.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Perks.Window;

public sealed partial class PerksScreen
{
    private const int IconsInARow = 5;
    private const float SmallIcon = 132;

    private readonly List<Widget> perksObtainableObjects = [];
    private readonly List<Widget> perksUnobtainableObjects = [];
    /// <summary>
    /// Holds the taken-perks section of both bodies, so that SpawnIcons can hide the two together
    /// while no perk is taken.
    /// </summary>
    private readonly List<Widget> takenSections = [];
    private Widget perksContainer = null!;
    private Widget iconContainer = null!;
    private Widget bigIconContainer = null!;
    private KitButton refreshPerksForDiamondsButton = null!;
    private Label refreshDiamondsPriceText = null!;
    private KitButton refreshPerksForAdButton = null!;

    public static PerksScreen Build()
    {
        var window = new PerksScreen();
        // Choice and NothingToChoose also set the container and button fields as they run, so both
        // calls are needed even though only one body is seen at a time.
        window.perksObtainableObjects.Add(window.Choice());
        window.perksUnobtainableObjects.Add(window.NothingToChoose());
        // Both lists are spread into the panel, so a widget added to either one above this line
        // becomes part of the window and follows its list's visibility.
        var panel = Kit.Panel("common.perks", [.. window.perksObtainableObjects, .. window.perksUnobtainableObjects]);
        return Mount(window, panel).Holding(ResourceBar.DiamondsOverWindow());
    }

    private Widget Choice() =>
        Column(
                Spacing.Normal,
                Translated(Lettering.Heading, "perks.choose"),
                Row(Spacing.Small).Margined(new Insets(0, Spacing.Normal, 0, 0)).Into(out perksContainer),
                Row(
                        Spacing.Normal,
                        Kit.Button(
                                Tone.Ally,
                                Translated(Lettering.Body, "perks.refresh"),
                                Kit.Price("resources/diamond").Into(out refreshDiamondsPriceText)
                            )
                            .Named("RefreshForDiamonds")
                            .Into(out refreshPerksForDiamondsButton),
                        Kit.AdButton(Translated(Lettering.Body, "perks.refresh"))
                            .Named("RefreshForAd")
                            .Into(out refreshPerksForAdButton)
                    )
                    .Tall(Sizes.ButtonHeight),
                Taken(SmallIcon, out iconContainer)
            )
            .FillingWidth();

    private Widget NothingToChoose() =>
        Column(
                Spacing.Normal,
                Box(
                    Sizes.Hero,
                    Sizes.MenuButton + Spacing.Wide,
                    Kit.Glow(Sizes.Hero * 1.4f, Tone.Perk.Light),
                    Picture("ui/perk", Sizes.MenuButton)
                ),
                Translated(Lettering.Soft, "perks.none").Wrapped().FillingWidth(),
                Taken(Sizes.Tile - Spacing.Small, out bigIconContainer)
            )
            .FillingWidth();

    /// <summary>
    /// Makes a titled grid and hands back two things: the section to place in the body, and through
    /// the out parameter the grid inside it that receives the icons.
    /// </summary>
    private Widget Taken(float iconSize, out Widget container)
    {
        // Cells are taller than wide by Spacing.Small, the same margin that PerkIconView keeps
        // free below its frame for the level.
        container = CentredGrid(IconsInARow, new Vector2(iconSize, iconSize + Spacing.Small), Spacing.Normal);
        takenSections.Add(Kit.Well(Translated(Lettering.Soft, "perks.taken"), container));
        return takenSections[^1];
    }
}
