/*
 * Turns an item's stats into a trait through the subclass's TraitOf, then uses that trait as the
 * key into the sprite dictionary.
 */
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views.Switches;

/// <summary>Picks an image's sprite by one trait of an item. Without an item, the image is clear.</summary>
public abstract class IconSwitch<TTrait>(
    EquipmentInstanceProvider provider,
    Image image,
    IReadOnlyDictionary<TTrait, Sprite> sprites
) : ItemView(provider)
{
    /// <summary>
    /// Captured at construction, before ShowNothing can set the image's sprite to null.
    /// </summary>
    private readonly Sprite? _defaultIcon = image.Sprite;

    protected abstract TTrait TraitOf(EquipmentStats kind);

    protected virtual string Describe(TTrait trait) => $"{trait}";

    protected override void ShowItem(EquipmentInstance item)
    {
        // A missing sprite is logged and replaced by the default; alpha returns to 1, since
        // ShowNothing leaves it at 0.
        var trait = TraitOf(item.Stats);
        if (!sprites.TryGetValue(trait, out var sprite))
            Logger.Error($"Image for {Describe(trait)} not found in the dictionary.");
        (image.Sprite, image.Color) = (sprite ?? _defaultIcon, image.Color.WithAlpha(1));
    }

    protected override void ShowNothing() => (image.Sprite, image.Color) = (null, image.Color.WithAlpha(0));
}
