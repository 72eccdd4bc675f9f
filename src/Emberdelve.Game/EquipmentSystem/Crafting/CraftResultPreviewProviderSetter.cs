namespace Emberdelve.EquipmentSystem.Crafting;

/// <summary>Fills the preview from the first craft slot, and the result once all are filled. Neither item is ever stored.</summary>
public sealed class CraftResultPreviewProviderSetter(
    EquipmentInstanceProvider[] slots,
    EquipmentInstanceProvider preview,
    EquipmentInstanceProvider result
) : Component
{
    [Inject]
    private readonly EquipmentStorage _storage = null!;

    protected override void OnEnabled()
    {
        foreach (var slot in slots)
            slot.ValueField.Changed += OnSlotChanged;
        _storage.StorageChanged += Refresh;

        // The slots may have been emptied while this was not listening.
        Refresh();
    }

    protected override void OnDisabled()
    {
        foreach (var slot in slots)
            slot.ValueField.Changed -= OnSlotChanged;
        _storage.StorageChanged -= Refresh;
    }

    private void OnSlotChanged(EquipmentInstance? oldItem, EquipmentInstance? item) => Refresh();

    private void Refresh()
    {
        foreach (var slot in slots.Where(slot => !_storage.EquipmentInStorage.Contains(slot.Value)))
            slot.Value = null;

        var kind = Array.Find(slots, slot => slot.Value.IsValid())?.Value?.Stats.CraftResult;
        if (preview.Value?.Stats != kind)
            preview.Value = kind is null ? null : new EquipmentInstance(kind);
        result.Value = kind is not null && slots.All(slot => slot.Value.IsValid()) ? new EquipmentInstance(kind) : null;
    }
}
