/*
 * Shows one row of an item's stat list: rarity gem, stat icon, name and amount. Build lays out the
 * widgets and passes them to the element, which notes their colours at once. Show can then be
 * called for one Data after another, since it works from those noted colours and not from what the
 * row last displayed.
 */
using Emberdelve.Characters.Stats;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>One stat of an item, marked with the rarity that brings it and faded until the item has that rarity.</summary>
public sealed class EquipmentStatListElement(Label nameCaption, Label influenceCaption, Image image, Image rarityIcon)
    : StatRow<EquipmentStatListElement.Data>
{
    /// <summary>
    /// Multiplying by this keeps the hue and halves the opacity.
    /// </summary>
    private static readonly Color NotActiveColorMultiplier = new(1, 1, 1, 0.5f);
    private static readonly IReadOnlyDictionary<int, Color> ColorPerRarity = ItemLooks.PerRarity(tone => tone.Color);

    /// <summary>
    /// Taken when the element is built, so fading does not pile up: an opacity of 1 becomes 0.5 on
    /// each inactive Show, not 0.5 and then 0.25.
    /// </summary>
    private readonly (Graphic Graphic, Color Color)[] _defaultColors =
    [
        (nameCaption, nameCaption.Color),
        (influenceCaption, influenceCaption.Color),
        (image, image.Color),
    ];

    public static EquipmentStatListElement Build()
    {
        // The amount is tinted here, before the constructor runs, so that the tint counts among
        // its default colours.
        var row = Row(
            Spacing.Small,
            Picture("rarities/gem", Sizes.InlineIcon).Into(out var rarity),
            Picture(Sprite.Blank, Sizes.InlineIcon + Spacing.Small).Into(out var icon),
            Text(Lettering.CardBody).Into(out var name).FillingWidth().Aligned(Anchor.Left),
            Text(Lettering.CardTitle).Into(out var amount).Tinted(Palette.CardGain)
        );
        return new EquipmentStatListElement(name, amount, icon, rarity).On(row.FillingWidth());
    }

    protected override void Show(Data data)
    {
        var fade = data.IsActive ? Color.White : NotActiveColorMultiplier;
        foreach (var (graphic, color) in _defaultColors)
            graphic.Color = color * fade;
        // The gem has no default colour to return to, as its colour comes from the row's rarity; a
        // rarity without an entry falls back to white.
        rarityIcon.Color = ColorPerRarity.GetValueOrDefault(data.Rarity, Color.White) * fade;

        image.Sprite = Config.GetSprite(data.Stat);
        nameCaption.Follow(() => Config.NameOf(data.Stat));
        influenceCaption.Text = StatText.Amount(data.Stat, data.Value);
    }

    /// <param name="IsActive">Whether the item has the value now, rather than after a further merge.</param>
    public readonly record struct Data(CharacterStat Stat, float Value, bool IsActive, int Rarity);
}
