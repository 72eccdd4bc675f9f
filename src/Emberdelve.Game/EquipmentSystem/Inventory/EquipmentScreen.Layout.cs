/*
 * Builds the equipment page, whose inventory and craft tabs share one list of stored items
 * underneath. The order in Build follows what the parts need: the craft slots and the tab switch
 * come first because the item widgets use them, then the list with its factory and sorter, and
 * only then the contents of the two tabs. The switch's active tab decides which tools stand beside
 * it and is also passed to the sorter's mode changer.
 */
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Crafting;
using Emberdelve.EquipmentSystem.Inventory.Handling;
using Emberdelve.EquipmentSystem.Inventory.Sorting;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Theme;
using Emberdelve.Tutorials;
using Emberdelve.Tutorials.Lobby;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem.Inventory;

public sealed partial class EquipmentScreen
{
    private const int ItemsInARow = 5;
    private const float ItemGap = 12;
    private const float TabHeight = 700;
    private const float ToolWidth = 400;
    private static readonly Insets Surroundings = new(0, 100, 0, 240);

    public static EquipmentScreen Build()
    {
        // One empty provider for each item that a merge takes. The stored item widgets and the
        // craft bench receive the same array, which is how an item picked in the list reaches the
        // bench.
        EquipmentInstanceProvider[] craftSlots =
        [
            .. Enumerable.Range(0, EquipmentStorage.ItemsPerMerge).Select(_ => new EquipmentInstanceProvider()),
        ];
        // The layers are made empty and filled further down, because the switch needs the nodes
        // while their contents need the switch. The craft tab starts hidden to match tab 0.
        var (inventoryTab, craftTab) = (Layer("Inventory"), Layer("Craft").Hidden());
        var tabs = TabSwitch(inventoryTab, craftTab);

        var grid = Grid(ItemsInARow, new Vector2(Sizes.Tile), ItemGap).Named("Storage");
        // The factory gets a function and not a finished widget, so it can make as many item
        // widgets as it needs.
        var factory = new StorageEquipmentFactory(new(() => ItemWidget.InStorage(tabs, craftSlots))).On(grid);
        var sorter = new StorageEquipmentSorter(factory).On(grid);
        var sortButton = SortButton(sorter);
        var craftHint = Translated(Lettering.Soft, "equipment.merge.pick").Wrapped().Wide(ToolWidth + Spacing.Section);
        var emptyHint = Translated(Lettering.Soft, "equipment.empty").Wrapped().Stretched(Spacing.Section);

        inventoryTab.Holding(DressingRoom.Build(tabs));
        craftTab.Holding(CraftBench.Build(craftSlots, factory));
        // The sort button and the merge hint share a place in the row: the first belongs to the
        // inventory tab, the second to the craft tab.
        var panel = Kit.Panel(
                "common.equipment",
                Layer("Tabs", inventoryTab, craftTab).Tall(TabHeight),
                Row(Spacing.Small, sortButton, craftHint, Spacer().Tall(0), tabs).FillingWidth(),
                Kit.List(grid)
                    .Named("StorageList")
                    .Holding(emptyHint)
                    .With(new EmptyStorageHint(factory, emptyHint.Node))
            )
            .With(new ActiveTabSwitch(tabs, [InventoryTab], sortButton.Node))
            .With(new ActiveTabSwitch(tabs, [CraftTab], craftHint.Node))
            .With(new ActiveTabSorterModeChanger(tabs, sorter))
            .With(new ShownOnceTaught<MergeItemsTutorial>(tabs.Node));

        // It opens on the inventory every time, where a tutorial expects a tap to open an item.
        var window = new EquipmentScreen();
        window.OnHide += () => inventoryTab.SetActive(true);
        // The layer for dragged items is held by the window and not by the panel, so a carried
        // item leaves the list's part of the tree.
        return Mount(window, panel.Stretched(Surroundings).Wide(Sizes.PanelWidth))
            .Holding(Layer("Dragged").With(new EquipmentItemDragHolder()));
    }

    /// <summary>
    /// The order of the nodes is the tab numbering: the first must be InventoryTab, 0, and the
    /// second CraftTab, 1. The caption keys follow the same order.
    /// </summary>
    private static SwitchButton TabSwitch(params Node[] tabs)
    {
        var button = Kit.Button(
                Tone.Gold,
                Picture("ui/merge", Sizes.InlineIcon).Into(out var merge),
                Picture("ui/arrow-left", Sizes.InlineIcon).Into(out var back),
                Text(Lettering.Body).Into(out var caption),
                Layer("Mark", Kit.Badge().Into(out var badge)).Stretched().Into(out var mark)
            )
            .Named("SwitchTab")
            .With(new TutorialObject(TutorialObjectID.MergeEquipmentSwitchButton))
            .Wide(ToolWidth);
        var switchButton = new SwitchButton(button, tabs, caption, ["equipment.merge", "equipment.back"]);
        // The button shows where a click leads, so the merge icon belongs to the inventory tab and
        // the back arrow to the craft tab. The badge's layer is switched along with the merge
        // icon, which leaves the mark out while merging is already open.
        return switchButton
            .On(button)
            .With(new ActiveTabSwitch(switchButton, [InventoryTab], merge.Node, mark))
            .With(new ActiveTabSwitch(switchButton, [CraftTab], back.Node))
            .With(new EquipmentIndicator(badge.Node) { ShowOnlyMerge = true });
    }

    /// <summary>
    /// The button changes the sorter's mode and the caption reads it from the same sorter, so the
    /// two need no link of their own.
    /// </summary>
    private static KitButton SortButton(StorageEquipmentSorter sorter) =>
        Kit.Button(Tone.Ally, Picture("ui/sort", Sizes.InlineIcon), Text(Lettering.Body).Into(out var caption))
            .Named("Sort")
            .Wide(ToolWidth)
            .Into(out var button)
            .With(new ChangeSortModeButton(button, sorter))
            .With(new ActiveSortModeCaption(sorter, caption, "equipment.by-type", "equipment.by-rarity"));
}
