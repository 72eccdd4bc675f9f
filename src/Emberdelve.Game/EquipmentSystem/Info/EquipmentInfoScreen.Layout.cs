/*
 * Assembles the item window from small views that share one EquipmentInstanceProvider. Build makes
 * the window first, because the provider comes with it, and then hands that provider to every
 * section: summary, stat list, prices and controls. When Open later sets the provider's value, the
 * views attached here have their item, so nothing in the layout itself depends on a particular
 * one.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.EquipmentSystem.Views.Switches;
using Emberdelve.Settings;
using Emberdelve.Theme;
using Emberdelve.Tutorials;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem.Info;

public sealed partial class EquipmentInfoScreen
{
    private const float PortraitSize = 250;

    public static EquipmentInfoScreen Build()
    {
        var window = new EquipmentInfoScreen();
        var item = window.Provider;
        // Prices and controls are kept together in one zone, which Open switches on or off as a
        // whole, so an item shown without controls also shows no prices.
        window.InteractButtonsZone = Column(Spacing.Normal, Prices(item), Controls(item)).FillingWidth();
        var panel = Kit.Panel(
            "common.equipment",
            Row(Spacing.Wide, ItemParts.Tile(item, PortraitSize), Summary(item)).FillingWidth(),
            EquipmentStatFactory.Build(item, showNextValues: true),
            window.InteractButtonsZone
        );
        // The title can only get its caption once the panel exists, since the caption writes to
        // the panel's own title label.
        panel.Title.With(new EquipmentCaption(item, panel.Title));
        return Mount(window, panel).With(item);
    }

    /// <summary>
    /// Each Into hands out a label or bar from the middle of the layout, and the views attached at
    /// the end fill it. A new figure therefore needs both a widget in the column and a view that
    /// writes to it.
    /// </summary>
    private static Widget Summary(EquipmentInstanceProvider item) =>
        Column(
                Spacing.Normal,
                Row(Spacing.Small, ItemParts.Rarity(item), ItemParts.Slot(item)),
                Row(
                        Spacing.Small,
                        Text(Lettering.Soft).Into(out var stat).FillingWidth().Aligned(Anchor.Left),
                        Text(Lettering.Body).Into(out var influence)
                    )
                    .FillingWidth(),
                Kit.Bar(Tone.Gold, out var level).Into(out var bar)
            )
            .Aligned(Anchor.Left)
            .FillingWidth()
            .With(new EquipmentMainStatNameCaption(item, stat))
            .With(new EquipmentInfluenceCaption(item, influence))
            .With(new EquipmentLevelCaption(item, level, EquipmentLevelCaption.OfMost))
            .With(new EquipmentLevelProgressBar(item, bar));

    private static Widget Prices(EquipmentInstanceProvider item)
    {
        var blueprints = Assets.Get<GameSettings>().EquipmentUpgradesConfig.ResourceTypePerUpgrade;
        // Each slot is upgraded with its own resource, so the icons are prepared per slot and the
        // switch below picks the one for the shown item.
        var blueprintIcons = ItemLooks.PerSlot(slot => Sprite.Named(ResourceIconRepository.IdOf(blueprints[slot])));
        // The scroll price starts without an icon because that depends on the item's slot, while
        // coins pay for every slot and get theirs at once.
        var (scrolls, coins) = (Kit.Price(icon: null), Kit.Price(ResourceIconRepository.IdOf(ResourceType.Coin)));
        var prices = Row(Spacing.Section, scrolls, coins);
        var mastered = Translated(Lettering.Heading, "equipment.max-level").Tinted(Palette.Highlight);
        // The prices and the max-level text share one well, and the switch treats them as
        // alternatives according to whether the slot is at its highest level.
        return Kit.Well(prices, mastered)
            .With(new EquipmentTypeIconSwitch(item, scrolls.Icon, blueprintIcons))
            .With(new UpgradeProgressCaptions(item, coins.Label, scrolls.Label))
            .With(new CanUpgradeEquipmentSwitch(item) { MaxLevelItems = [mastered.Node], NotMaxLevelItems = [prices] });
    }

    private static Widget Controls(EquipmentInstanceProvider item)
    {
        // One button carries both captions, and IsActiveEquipmentSwitch below chooses between them
        // by whether the item is worn.
        var toggle = Kit.Button(
                Tone.Ally,
                Translated(Lettering.Body, "equipment.equip").Into(out var equip),
                Translated(Lettering.Body, "equipment.unequip").Into(out var unequip)
            )
            .Named("Equip")
            .With(new TutorialObject(TutorialObjectID.EquipEquipmentButton));
        var once = Kit.Button(
                Tone.Go,
                Picture("ui/arrow-up", Sizes.InlineIcon),
                Translated(Lettering.Body, "equipment.upgrade")
            )
            .Named("UpgradeSlot")
            .With(new TutorialObject(TutorialObjectID.UpgradeEquipmentButton));
        var toMax = Kit.Button(Tone.Gold, Translated(Lettering.Body, "common.max"))
            .Named("UpgradeSlotToMax")
            .AtLeast(Sizes.ButtonHeight, Sizes.ButtonHeight);
        // Both upgrade buttons run the same component and differ only in mode. The sound is tied
        // to their clicks alone, so putting an item on or off does not play it.
        return Row(
                Spacing.Small,
                toggle.With(new ToggleEquipmentButton(toggle, item)),
                once.FillingWidth().With(new UpgradeEquipmentButton(once, item, UpgradeEquipmentButton.Mode.Default)),
                toMax.With(new UpgradeEquipmentButton(toMax, item, UpgradeEquipmentButton.Mode.ToMax))
            )
            .FillingWidth()
            .With(new IsActiveEquipmentSwitch(item, itIs: [unequip.Node], itsNot: [equip.Node]))
            .With(new SoundCue("reward").Set(cue => once.Clicked += cue.Play).Set(cue => toMax.Clicked += cue.Play));
    }
}
