/*
 * Builds the window for an opening's result and plays the opening sound whenever it is enabled.
 * Build binds the widgets to two providers, one for the item and one for the box, rather than to
 * fixed values. TraderBase.Deliver sets both providers and then opens the window, so the same
 * widgets serve each new result.
 */
using Emberdelve.Advertising;
using Emberdelve.Audio;
using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;
using Emberdelve.EquipmentSystem.Info;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.EquipmentSystem.Views.Switches;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.GameShop.LootBoxes;

/// <summary>Shows the item that has just come out of a box. It is in the storage already.</summary>
public sealed class LootBoxResultScreen : ItemWindow, IAdUnavailableUIWindow
{
    private const float ItemSize = 340;
    private const float CardWidth = 820;

    /// <summary>How far below the top of the column the item's centre lies.</summary>
    private const float ItemDepth = 456;

    private readonly SoundCue _openSource = new("chest-open");

    public EquipmentInstanceProvider EquipmentProvider => Item;
    public LootBoxProvider LootBoxProvider { get; } = new();

    public static LootBoxResultScreen Build()
    {
        var window = new LootBoxResultScreen();
        var item = window.EquipmentProvider;
        // Rays and glow are made much larger than the item's tile, 1530 and 1360 against 340, so
        // that they spread past its edges. Both are anchored at ItemDepth, which has to be
        // adjusted if the rows above the tile change height.
        var rays = Kit.Rays(ItemSize * 4.5f);
        var glow = Kit.Glow(ItemSize * 4, Color.White);
        // The picture starts blank; the LootBoxImage added to it below fills in the opened box
        // once the provider holds one.
        var box = Picture(Sprite.Blank, Sizes.Hero);
        var content = Column(
                Spacing.Normal,
                glow.CentredAt(Anchor.Top, y: -ItemDepth),
                rays.CentredAt(Anchor.Top, y: -ItemDepth),
                Kit.Ribbon(Tone.Gold, ItemParts.Name(item, Lettering.Title)).AtMost(Sizes.PanelWidth),
                ItemParts.Rarity(item),
                Box(
                    ItemSize,
                    ItemSize + Spacing.Section,
                    ItemParts.Tile(item, ItemSize).With(new ScalePulsationAnimation { minScale = 0.94f })
                ),
                box.With(new LootBoxImage(box, window.LootBoxProvider, LootBoxImage.Mode.Opened)),
                EquipmentStatFactory.Build(item, showNextValues: false).Wide(CardWidth),
                Kit.Button("common.take", Tone.Go).Named("TakeItem").Wide(CardWidth / 2).Into(out var take)
            )
            .With(new EquipmentRarityColorSwitch(item, rays, ItemLooks.PerRarity(tone => tone.Light)))
            .With(new EquipmentRarityColorSwitch(item, glow, ItemLooks.PerRarity(tone => tone.Color)));

        // The take button joins the window's hide buttons, so it gets no click handler of its own
        // here.
        window.hideButtons.Add(take);
        return Mount(window, Kit.Page("Opening", content))
            .With(item)
            .With(window.LootBoxProvider)
            .With(window._openSource);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _openSource.Play();
    }
}
