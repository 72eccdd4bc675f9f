namespace Emberdelve.EquipmentSystem.Inventory.Handling;

/// <summary>An area in which a dropped item is put on.</summary>
/// <param name="filters">The slots it takes; all of them when empty.</param>
public sealed class ActiveEquipmentZone(params EquipmentType[] filters) : Component
{
    [Inject]
    private readonly EquipmentStorage _storage = null!;

    public void Active(EquipmentInstanceProvider dropped)
    {
        if (dropped.Value is { } item && (filters.Length == 0 || filters.Contains(item.Stats.Type)))
            _storage.Toggle(item);
    }
}
