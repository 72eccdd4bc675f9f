namespace Emberdelve.EquipmentSystem.Inventory.Handling;

/// <summary>An area in which a dropped item goes into a craft slot.</summary>
public sealed class EquipmentInstanceProviderPutter(EquipmentInstanceProvider provider) : Component
{
    public void Put(EquipmentInstance item) => provider.Value = item;
}
