using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views.Switches;

/// <summary>Tints a graphic by one trait of an item. Without an item, the graphic has its own colour back.</summary>
public abstract class ColorSwitch<TTrait>(
    EquipmentInstanceProvider provider,
    Graphic graphic,
    IReadOnlyDictionary<TTrait, Color> colors
) : ItemView(provider)
{
    private readonly Color _default = graphic.Color;

    protected abstract TTrait TraitOf(EquipmentStats kind);

    /// <summary>Whether the graphic is clear, and not in its own colour, without an item.</summary>
    protected virtual bool IsClearWithoutItem => false;

    protected override void ShowItem(EquipmentInstance item)
    {
        var trait = TraitOf(item.Stats);
        if (!colors.ContainsKey(trait))
            Logger.Error($"Color for {trait} not found in the dictionary.", this);
        graphic.Color = colors.GetValueOrDefault(trait, _default);
    }

    protected override void ShowNothing() => graphic.Color = IsClearWithoutItem ? _default.WithAlpha(0) : _default;
}
