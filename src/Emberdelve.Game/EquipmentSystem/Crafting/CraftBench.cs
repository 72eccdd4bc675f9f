/*
 * Lays out the merging panel and wires its parts through shared item holders: the caller's slots,
 * and a preview and a result made in Build. When a slot changes, CraftFilter repacks the slots and
 * narrows the grid, while CraftResultPreviewProviderSetter refills the preview and the result. The
 * switches and item views follow those same holders. CompleteCraftButton gets the merge button
 * together with the slots and the result.
 */
using Emberdelve.Audio;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Info;
using Emberdelve.EquipmentSystem.Inventory.Handling;
using Emberdelve.EquipmentSystem.Inventory.Sorting;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.EquipmentSystem.Views.Switches;
using Emberdelve.Theme;
using Emberdelve.Tutorials;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem.Crafting;

/// <summary>The upper half of the craft tab: three slots, what they would become, and the button that merges them.</summary>
public static class CraftBench
{
    /// <summary>
    /// Shared by the two big tiles and their socket so that they match; the rays get twice this,
    /// 440.
    /// </summary>
    private const float ResultSize = 220;
    private const float PreviewAlpha = 0.6f;

    public static Widget Build(EquipmentInstanceProvider[] slots, StorageEquipmentFactory grid)
    {
        var (preview, result) = (new EquipmentInstanceProvider(), new EquipmentInstanceProvider());
        var merge = Kit.Button("equipment.merge.confirm", Tone.Go)
            .Named("Merge")
            .With(new TutorialObject(TutorialObjectID.TakeMergeResultButton));
        // Name and rarity come from the preview, but the stat differences start from slots[0], the
        // item being merged. That slot is enough because CraftFilter packs held items to the
        // front.
        var outcome = Column(
                Spacing.Small,
                Row(Spacing.Normal, ItemParts.Name(preview, Lettering.Heading), ItemParts.Rarity(preview)),
                Kit.Card(Column(Spacing.Small).FillingWidth().With(new EqupmentStatDifferenceFactory(slots[0])))
            )
            .FillingWidth();
        var rule = Translated(Lettering.Soft, "equipment.merge.rule").Wrapped().FillingWidth();
        var summit = Translated(Lettering.Soft, "equipment.merge.summit").Wrapped().FillingWidth();
        // The advice is on show only while the preview is empty, which leaves each text one case:
        // the rule when no item is in, and the summit when the first item's kind has no craft
        // result.
        var advice = Stack(rule, summit).FillingWidth().With(new HasItemSwitch(slots[0], [summit.Node], [rule.Node]));

        return Kit.Well(
                Row(
                    Spacing.Small,
                    [
                        .. slots.Index().Select(slot => Slot(slot.Item).Named($"CraftSlot{slot.Index + 1}")),
                        Picture("ui/arrow-right", Sizes.InlineIcon),
                        Result(preview, result),
                    ]
                ),
                Stack(outcome, advice).Filling(),
                merge.With(new SoundCue("reward").Set(cue => merge.Clicked += cue.Play))
            )
            .Filling()
            .With(preview)
            .With(result)
            .With(new CraftFilter(slots, grid))
            .With(new CraftResultPreviewProviderSetter(slots, preview, result))
            .With(new CompleteCraftButton(merge, slots, result))
            .With(new HasItemSwitch(preview, [outcome], [advice]));
    }

    /// <summary>
    /// The switch covers only the tile and has nothing for the empty case, so an empty slot still
    /// shows its socket.
    /// </summary>
    private static Widget Slot(EquipmentInstanceProvider slot)
    {
        var tile = ItemParts.Tile(slot);
        return ItemParts
            .Socket(Sprite.Named("slots/empty"))
            .Holding(tile.With(new ClearProviderButton(Kit.Pressable(tile), slot)))
            .Catching()
            .With(slot)
            .With(new HasItemSwitch(slot, [tile], []))
            .With(new EquipmentInstanceProviderPutter(slot));
    }

    /// <summary>A faint preview from the first item on, which the result covers once all three are in.</summary>
    private static Widget Result(EquipmentInstanceProvider preview, EquipmentInstanceProvider result)
    {
        var faint = ItemParts.Tile(preview, ResultSize).Grouped(out var group);
        // The alpha is set on the group around the preview tile alone, so the result and the info
        // icon keep their full strength.
        group.Alpha = PreviewAlpha;
        var bright = Layer("Result", Kit.Rays(ResultSize * 2), ItemParts.Tile(result, ResultSize));
        var info = Picture("ui/info", Sizes.InlineIcon).CentredAt(Anchor.TopRight, -Spacing.Small, -Spacing.Small);
        var shown = Layer("Preview", faint, bright, info).With(new HasItemSwitch(result, [bright], [faint]));
        // The button reads the preview, not the result: the preview is filled from the first item
        // on, and a result is always of the same kind.
        return ItemParts
            .Socket(Sprite.Named("slots/unknown"), ResultSize)
            .Holding(shown.With(new EquipmentInfoScreenButton(Kit.Pressable(shown), preview)))
            .With(new HasItemSwitch(preview, [shown], []));
    }
}
