using Emberdelve.Engine.Input;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Inventory.Handling;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.EquipmentSystem.Views.Switches;
using Emberdelve.Theme;
using Emberdelve.Tutorials;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem.Inventory;

/// <summary>An owned item that can be tapped and dragged. Its widget is named after the item's kind.</summary>
public static class ItemWidget
{
    public static EquipmentInstanceProvider InStorage(SwitchButton tabs, EquipmentInstanceProvider[] craftSlots)
    {
        // A finger's swipe must scroll the list; a mouse has its wheel for that, and so picks an item up at once.
        var item = Build(tabs, craftSlots, RawInput.HasTouchScreen ? EquipmentScreenDragHandler.DefaultDragDelay : 0);
        var worn = Picture("equipment/worn", Sizes.InlineIcon)
            .CentredAt(Anchor.TopRight, -Spacing.Normal, -Spacing.Normal);
        item.ValueField.Changed += (_, shown) => item.Named(shown?.StatsID ?? "Item");
        return item.Holding(worn)
            .With(new TutorialObject(TutorialObjectID.EquipmentItem))
            .With(new IsActiveEquipmentSwitch(item, itIs: [worn.Node], itsNot: []));
    }

    /// <summary>It fills no craft slot, or an item could be merged with itself; and no list scrolls, so it drags at once.</summary>
    public static EquipmentInstanceProvider InSlot(SwitchButton tabs)
    {
        var item = Build(tabs, craftSlots: [], dragDelay: 0);
        var level = Text(Lettering.Small).AtMost(Sizes.Tile).CentredAt(Anchor.Top, y: -Spacing.Tight);
        return item.Holding(level).With(new EquipmentLevelCaption(item, level, EquipmentLevelCaption.Short));
    }

    private static EquipmentInstanceProvider Build(
        SwitchButton tabs,
        EquipmentInstanceProvider[] craftSlots,
        float dragDelay
    )
    {
        var item = new EquipmentInstanceProvider();
        var tile = ItemParts.Tile(item);
        var tap = new TapHandler(Kit.Pressable(tile), item, tabs, craftSlots).On(tile);
        var draggable = new Draggable().On(tile);
        return item.On(tile).With(new EquipmentScreenDragHandler(draggable, item, [tap]) { DragDelay = dragDelay });
    }
}
