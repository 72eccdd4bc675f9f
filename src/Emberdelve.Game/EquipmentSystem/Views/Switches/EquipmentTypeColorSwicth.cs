using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Views.Switches;

/// <summary>Tints a graphic by an item's slot. Without an item, the graphic is clear.</summary>
public sealed class EquipmentTypeColorSwicth(
    EquipmentInstanceProvider provider,
    Graphic graphic,
    IReadOnlyDictionary<EquipmentType, Color> colors
) : ColorSwitch<EquipmentType>(provider, graphic, colors)
{
    protected override bool IsClearWithoutItem => true;

    protected override EquipmentType TraitOf(EquipmentStats kind) => kind.Type;
}
