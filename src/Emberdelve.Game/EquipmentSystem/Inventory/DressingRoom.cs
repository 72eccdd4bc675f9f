/*
 * Lays out the worn equipment around a turnable model of the dwarf, with a row of his stats below.
 * Build creates one item widget per slot and gives the same set to the sockets, which place them,
 * and to ActiveEquipmentDisplay, which fills them from the storage. The whole area is also a drop
 * zone, so an item dragged from the list can be released anywhere on it and not just on its
 * socket.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Core.Motion;
using Emberdelve.Engine.Graphics;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Inventory.Handling;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem.Inventory;

/// <summary>The upper half of the inventory tab: the dwarf between his six slots, over his figures.</summary>
public static class DressingRoom
{
    private const float DwarfWidth = 500;
    private const float DwarfHeight = 560;
    private const float DwarfYaw = 200;
    private const float DwarfZoom = 1.2f;

    public static Widget Build(SwitchButton tabs)
    {
        // Both the sockets and the display must use this one set; separate widgets would leave the
        // visible ones empty.
        var worn = ItemLooks.PerSlot(_ => ItemWidget.InSlot(tabs));
        // The first three figures are a base stat times its multiplier, while the crit chance is a
        // single stat. The zone gets no filters and so takes items of every slot.
        return Column(
                Spacing.Normal,
                Row(
                    Spacing.Small,
                    Slots(EquipmentType.Weapon, EquipmentType.Pendant, EquipmentType.Gloves),
                    Dwarf(),
                    Slots(EquipmentType.Breastplate, EquipmentType.Belt, EquipmentType.Boots)
                ),
                Row(
                    Spacing.Tight,
                    DwarfStatView.Build(StatKeys.AttackDamage, StatKeys.AttackDamageMultiplier),
                    DwarfStatView.Build(StatKeys.HealthBase, StatKeys.HealthMultiplier),
                    DwarfStatView.Build(StatKeys.MiningDamage, StatKeys.MiningDamageMultiplier),
                    DwarfStatView.Build(StatKeys.AttackCritChance)
                )
            )
            .Named("DressingRoom")
            .Filling()
            .Catching()
            .With(new ActiveEquipmentZone())
            .With(new ActiveEquipmentDisplay(worn));

        Widget Slots(params EquipmentType[] slots) =>
            Column(Spacing.Normal, [.. slots.Select(slot => Slot(slot, worn[slot]))]);
    }

    /// <summary>
    /// The upgrade mark hangs under the item and not under the socket. ActiveEquipmentDisplay
    /// switches the item's node off while the slot is empty, and the mark disappears with it, even
    /// if the slot could be upgraded.
    /// </summary>
    private static Widget Slot(EquipmentType slot, EquipmentInstanceProvider item)
    {
        var mark = Picture("ui/upgrade", Sizes.InlineIcon).CentredAt(Anchor.BottomRight, -Spacing.Tight, Spacing.Wide);
        return ItemParts
            .Socket(ItemLooks.SlotIcon(slot))
            .Named($"{slot}Slot")
            .Holding(item.Holding(mark.With(new ScalePulsationAnimation { speed = 2 })))
            .With(new CanUpgradeIndicator(mark.Node, slot));
    }

    private static Widget Dwarf()
    {
        var figure = new Node("Figure")
        {
            new Node("Dwarf") { new Model("dwarf") },
            new Node("Plinth") { new Model("plinth") }.Set(plinth => plinth.LocalScale = new Vector3(0.45f)),
        };
        // The turn is applied to the parent of both models, so dwarf and plinth rotate as one.
        figure.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(DwarfYaw));
        // The glow is 1.2 times the box's height, 672 against 560, and so reaches beyond it.
        // RotateModelZone gets the same figure node that was turned above.
        return Box(
                DwarfWidth,
                DwarfHeight,
                Kit.Glow(DwarfHeight * 1.2f, Tone.Perk.Light),
                Kit.Rays(DwarfHeight).Tinted(Palette.Highlight.WithAlpha(0.5f)),
                Diorama(DwarfWidth, DwarfHeight, figure).Set(view => view.Showcase.Zoom = DwarfZoom)
            )
            .Named("Dwarf")
            .Catching()
            .With(new RotateModelZone(figure));
    }
}
