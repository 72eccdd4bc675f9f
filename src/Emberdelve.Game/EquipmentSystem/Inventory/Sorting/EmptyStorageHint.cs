namespace Emberdelve.EquipmentSystem.Inventory.Sorting;

/// <summary>Tells a player who owns no item where to find one.</summary>
public sealed class EmptyStorageHint(StorageEquipmentFactory factory, Node hint) : Component
{
    protected override void OnCreated() =>
        factory.ViewUpdated += () => hint.SetActive(factory.EquipmentInstanceProviders.Count == 0);
}
