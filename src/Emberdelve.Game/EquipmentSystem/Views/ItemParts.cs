using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views.Switches;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>The pieces that show the item of a holder, wherever one is shown.</summary>
public static class ItemParts
{
    /// <summary>The item's icon in a frame of its rarity; nothing at all while the holder is empty.</summary>
    public static Widget Tile(EquipmentInstanceProvider item, float size = Sizes.Tile)
    {
        var glow = Kit.Glow(size, Color.Clear);
        var icon = Picture("ui/warning", size * 0.76f).At(Anchor.Centre, y: size * 0.04f);
        var stars = Picture(Sprite.Blank, 0).Sized(size * 0.8f, size * 0.24f).CentredAt(Anchor.Bottom, y: size * 0.08f);
        return Box(size, size, glow, icon, stars)
            .Named("Item")
            .Backed(Tone.Off.Tile, out var frame)
            .With(new EquipmentRarityIconSwitch(item, frame, ItemLooks.PerRarity(tone => tone.Tile)))
            .With(new EquipmentRarityColorSwitch(item, glow, ItemLooks.PerRarity(tone => tone.Light)))
            .With(new EquipmentRarityIconSwitch(item, stars, ItemLooks.RarityStars()))
            .With(new EquipmentInfoImage(item, icon));
    }

    public static Label Name(EquipmentInstanceProvider item, TextStyle style) =>
        Text(style).Into(out var name).With(new EquipmentCaption(item, name));

    /// <summary>A capsule with the rarity's name, in its colour.</summary>
    public static Widget Rarity(EquipmentInstanceProvider item) =>
        Kit.Tag(Tone.Off, Text(Lettering.Small).Into(out var name))
            .Into(out var tag)
            .With(new EquipmentRarityIconSwitch(item, tag.Get<Image>(), ItemLooks.PerRarity(tone => tone.Badge)))
            .With(new EqupmentRarityCaption(item, name));

    /// <summary>The silhouette of the item's slot, in the slot's colour.</summary>
    public static Image Slot(EquipmentInstanceProvider item) =>
        Picture(Sprite.Blank, Sizes.InlineIcon)
            .Into(out var icon)
            .With(new EquipmentTypeIconSwitch(item, icon, ItemLooks.PerSlot(ItemLooks.SlotIcon)))
            .With(new EquipmentTypeColorSwicth(item, icon, ItemLooks.SlotColors));

    /// <summary>A hollow that waits for an item, with a faint sign of what belongs in it.</summary>
    public static Widget Socket(Sprite sign, float size = Sizes.Tile) =>
        Box(size, size, Picture(sign, size * 0.6f).Tinted(Tone.Quiet.Light)).Named("Socket").Backed(Skins.Well);
}
