namespace Emberdelve.EquipmentSystem.Inventory.Handling;

/// <summary>The layer on which a dragged item travels, above its window and outside the list's clipping.</summary>
public sealed class EquipmentItemDragHolder : Component
{
    static EquipmentItemDragHolder() => ProcessState.OnReset(() => Instance = null);

    public static EquipmentItemDragHolder? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
