/*
 * Answers each slot change by repacking the slots, then shows or hides the grid's widgets to match
 * what the slots hold. Disabling it empties the slots, which brings the whole grid back.
 */
using Emberdelve.EquipmentSystem.Inventory.Sorting;

namespace Emberdelve.EquipmentSystem.Crafting;

/// <summary>Packs the filled craft slots to the front, and leaves in the grid only what could still join them.</summary>
public sealed class CraftFilter(EquipmentInstanceProvider[] slots, StorageEquipmentFactory factoryToFilter) : Component
{
    protected override void OnEnabled() => Listen();

    protected override void OnDisabled()
    {
        // Listening stops first, so emptying the slots does not start a repack for each one.
        StopListening();
        foreach (var slot in slots)
            slot.Value = null;
        Filter();
    }

    private void Listen()
    {
        foreach (var slot in slots)
            slot.ValueField.Changed += OnSlotChanged;
    }

    private void StopListening()
    {
        foreach (var slot in slots)
            slot.ValueField.Changed -= OnSlotChanged;
    }

    private void OnSlotChanged(EquipmentInstance? oldItem, EquipmentInstance? item)
    {
        // The writes below can raise the same event, so the handler is detached while it packs.
        StopListening();
        // False sorts before true, so the reversal brings held items to the front. It also flips
        // their order: A, empty, B becomes B, A, empty.
        var packed = slots.Select(slot => slot.Value).OrderBy(held => held.IsValid()).Reverse().ToArray();
        foreach (var (slot, held) in slots.Zip(packed))
            slot.Value = held;
        Listen();
        Filter();
    }

    private void Filter()
    {
        var chosen = slots.Select(slot => slot.Value).OfType<EquipmentInstance>().ToArray();
        // Once something is chosen, a widget must hold the first item's kind and not be in a slot
        // already; a widget without an item is hidden.
        foreach (var widget in factoryToFilter.EquipmentInstanceProviders)
            widget.Node.SetActive(
                chosen is [] || (widget.Value?.StatsID == chosen[0].StatsID && !chosen.Contains(widget.Value))
            );
    }
}
