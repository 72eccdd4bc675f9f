namespace Emberdelve.EquipmentSystem.Views.Switches;

/// <summary>Shows one group of objects while an item is worn, and another while it is not.</summary>
public sealed class IsActiveEquipmentSwitch(EquipmentInstanceProvider provider, Node[] itIs, Node[] itsNot)
    : SlotView(provider)
{
    protected override void ShowItem(EquipmentInstance item)
    {
        var isWorn = Storage.IsActiveEquipment(item);
        SetActive(itIs, isWorn);
        SetActive(itsNot, !isWorn);
    }

    protected override void ShowNothing() => SetActive([.. itIs, .. itsNot], false);
}
