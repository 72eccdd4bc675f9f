namespace Emberdelve.EquipmentSystem.Inventory;

/// <summary>Keeps each slot's widget on what the slot holds, and switched off while it holds nothing.</summary>
public sealed class ActiveEquipmentDisplay(
    IReadOnlyDictionary<EquipmentType, EquipmentInstanceProvider> providerPerType
) : Component
{
    [Inject]
    private readonly EquipmentStorage _storage = null!;

    protected override void OnEnabled()
    {
        _storage.ActiveChanged += Refresh;
        _storage.StorageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        _storage.ActiveChanged -= Refresh;
        _storage.StorageChanged -= Refresh;
    }

    private void Refresh()
    {
        var worn = _storage.ActiveEquipment;
        foreach (var (slot, widget) in providerPerType)
        {
            widget.Value = worn.GetValueOrDefault(slot);
            widget.Node.SetActive(widget.Value is not null);

            // It was last taken off by dragging, perhaps, and lies where it was dropped.
            widget.Node.LocalPosition = Vector3.Zero;
        }
    }
}
