/*
 * Lays the interface kit and the icons out on sheets and pictures them over a running game.
 * Photograph boots one game, then puts each sheet from Sheets on a canvas of its own, shoots it
 * and destroys the canvas before asking for the next. Window and Pieces compose their widgets from
 * fixed sample values, with Count and Offer as helpers for repeated parts. The icon sheets are cut
 * from whatever sprites the assets hold, so their number follows the content.
 */
using Emberdelve.Dev.Playing;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Dev.Gallery;

/// <summary>Every piece of the interface kit, and every icon.</summary>
public sealed class KitRoom : IGalleryRoom
{
    /// <summary>
    /// The sort order of the sheet's canvas, high enough to cover the lobby that keeps running
    /// beneath it.
    /// </summary>
    private const int AboveEverything = 100_000;
    private const int IconColumns = 7;
    /// <summary>
    /// Seven columns by twelve rows, so 84 icons fill a sheet.
    /// </summary>
    private const int IconsPerSheet = IconColumns * 12;

    public void Photograph(Studio studio)
    {
        using var game = studio.Boot(Saves.AtLevel(2)).UntilStoreAnswers();
        foreach (var (name, sheet) in Sheets())
        {
            var canvas = ScreenCanvas("Kit", AboveEverything, Kit.Page("Page", sheet));
            // The canvas joins the current scene's root, so a game must have been booted by now.
            SceneDirector.Current.Root.Add(canvas.Node);
            studio.Shoot(game, $"kit-{name}");
            // The scene outlives the loop and the sheets share one sort order, so a canvas left
            // here would still be on screen in the next picture.
            canvas.Node.DestroyNow();
        }
    }

    /// <summary>
    /// An iterator, so a sheet's widgets are built only when the loop asks for them: after the
    /// boot, and after the sheet before has been destroyed.
    /// </summary>
    private static IEnumerable<(string Name, INodeHolder Sheet)> Sheets()
    {
        yield return ("window", Window());
        yield return ("pieces", Pieces());
        // Index counts from zero and the file names from one: 100 sprites would give icons-1 with
        // 84 and icons-2 with the remaining 16. A sprite that joins early in the order pushes
        // later ones along, possibly to another sheet. Pictures of 128 in cells of 132 leave a
        // little air around each icon.
        foreach (var (index, icons) in Assets.All<Sprite>().Chunk(IconsPerSheet).Index())
            yield return (
                $"icons-{index + 1}",
                Grid(IconColumns, new Vector2(132), Spacing.Small, [.. icons.Select(icon => Picture(icon, 128))])
            );
    }

    /// <summary>
    /// Shows a modal as a game window would fill it: tabs with one selected, a list of fixed
    /// height, a row of buttons, and the counters pinned to the top of the same layer. Two of the
    /// five offers are switched off, so both states of the price button appear in one picture.
    /// </summary>
    private static Widget Window() =>
        Layer(
            "Window",
            Kit.Modal(
                "Upgrades",
                Kit.Panel(
                    "common.upgrades",
                    Row(
                            Spacing.Small,
                            Kit.Tab("common.perks", "ui/perk").Set(tab => tab.IsSelected = true),
                            Kit.Tab("common.shop", "ui/shop")
                        )
                        .FillingWidth(),
                    Kit.List(
                            Column(
                                Spacing.Small,
                                Offer("ui/pickaxe", Tone.Ally, "common.upgrades", "120"),
                                Offer("ui/heart", Tone.Go, "common.reward", "2.6k"),
                                Offer("units/bomber", Tone.Gold, "common.equipment", "900", isOn: false),
                                Offer("resources/skull", Tone.Perk, "common.perks", "1k", isOn: false),
                                Offer("ui/sword", Tone.Quiet, "common.shop", "15")
                            )
                        )
                        .Tall(1050),
                    Row(Spacing.Normal, Kit.AdButton("common.free"), Kit.Button("common.take", Tone.Go))
                )
            ),
            Row(
                    Spacing.Wide,
                    Count("resources/redstone", "640/1k"),
                    Count("resources/skull", "37"),
                    Count("resources/diamond", "1 250")
                )
                .At(Anchor.Top, y: -Spacing.Normal)
        );

    /// <summary>
    /// Gathers the loose pieces in the states that differ most: a switch on and off, a grey icon, a
    /// radial fill, and bars nearly empty at 0.04 and full at 1. A bar's value and its label are
    /// set separately, so 0.7 and "14/20" have to be kept in step by hand. The wrapped text mixes
    /// colour markup with Latin and Cyrillic letters, so a gap in the font would show.
    /// </summary>
    private static Widget Pieces() =>
        Column(
                Spacing.Wide,
                Kit.Ribbon(Tone.Danger, Translated(Lettering.Title, "common.reward")),
                Box(
                    Sizes.Hero,
                    Sizes.Hero,
                    Kit.Rays(600),
                    Diorama(
                        Sizes.Hero,
                        Sizes.Hero,
                        new Model("chest-gold").On(
                            new Node("Chest")
                            {
                                LocalRotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(205), 0, 0),
                            }
                        )
                    )
                ),
                Kit.Well(
                    Row(
                        Spacing.Normal,
                        Kit.Reward("resources/gold").Set(reward => reward.Label.Text = "250"),
                        Kit.Reward("resources/boots-blueprint", Tone.Perk).Set(reward => reward.Label.Text = "3"),
                        Kit.Reward("resources/golden-key", Tone.Go).Set(reward => reward.Label.Text = "1"),
                        Kit.Tile(Tone.Off, Picture("units/golem", 0).Set(icon => icon.IsGrey = true)),
                        Picture("ui/clock", Sizes.Icon)
                            .Set(icon => (icon.FillShape, icon.Fill) = (FillShape.Radial, 0.7f))
                    ),
                    Text(
                            Lettering.Soft,
                            "Dwarves dig, ghosts carry the <color=yellow>loot</color> home. Гномы копают, призраки несут добычу домой."
                        )
                        .Wrapped()
                ),
                Kit.Header("common.equipment"),
                Row(
                        Spacing.Normal,
                        Kit.Switch().Set(toggle => toggle.IsOn = true),
                        Kit.Switch(),
                        Kit.IconButton("ui/settings", Tone.Ally),
                        Kit.Tag(Tone.Go, Translated(Lettering.Small, "common.new")),
                        Kit.Field("1000")
                    )
                    .FillingWidth(),
                Kit.Bar(Tone.Gold, out var energy).Set(bar => (bar.Value, energy.Text) = (0.7f, "14/20")),
                Row(
                        Spacing.Normal,
                        Kit.Bar(Tone.Perk).Set(bar => bar.Value = 0.04f),
                        Kit.Bar(Tone.Danger, 32).Set(bar => bar.Value = 1)
                    )
                    .FillingWidth(),
                Row(
                    Spacing.Wide,
                    Kit.MenuButton("ui/arrow-up", "common.upgrades", Tone.Go),
                    Kit.MenuButton(Tone.Ally, Picture("units/dwarf", 124), Kit.Price("ui/energy", Lettering.Small)),
                    Kit.MenuButton("ui/star", "common.perks", Tone.Perk).Holding(Kit.Badge("2"))
                )
            )
            .Wide(Sizes.PanelWidth);

    /// <summary>
    /// The amount is shown as it is given, so the caller does the shortening, as in "640/1k".
    /// </summary>
    private static IconLabel Count(string icon, string amount) =>
        Kit.Counter(icon).Set(counter => counter.Label.Text = amount);

    /// <summary>
    /// The title is a term to translate, while the price is literal text. Switching an offer off
    /// affects its price button alone; the tile and the sample note, in which only the 15 is
    /// tinted, stay the same.
    /// </summary>
    private static Widget Offer(string icon, Tone tone, string term, string price, bool isOn = true) =>
        Kit.Card(
            Kit.Tile(tone, Picture(icon, 0)),
            Column(
                    Spacing.Tight,
                    Translated(Lettering.CardTitle, term),
                    Text(Lettering.CardNote, $"12 → {Markup.Tint("15", Palette.CardGain)}")
                )
                .Aligned(Anchor.Left)
                .FillingWidth(),
            Kit.PriceButton("resources/redstone", Tone.Go)
                .Set(buy => (buy.Label.Text, buy.Interactable) = (price, isOn))
        );
}
