namespace Emberdelve.EquipmentSystem.Views.Switches;

/// <summary>Shows one group of objects while a holder has an item, and another while it is empty.</summary>
public sealed class HasItemSwitch(EquipmentInstanceProvider provider, Node[] filled, Node[] empty) : ItemView(provider)
{
    protected override void ShowItem(EquipmentInstance item) => Switch(isFilled: true);

    protected override void ShowNothing() => Switch(isFilled: false);

    private void Switch(bool isFilled)
    {
        SetActive(filled, isFilled);
        SetActive(empty, !isFilled);
    }
}
