using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;

namespace Emberdelve.EquipmentSystem.Crafting;

/// <summary>Merges the items in the craft slots; it is grey until they have a result.</summary>
public sealed class CompleteCraftButton(
    Button button,
    EquipmentInstanceProvider[] slots,
    EquipmentInstanceProvider result
) : ItemView(result)
{
    [Inject]
    private readonly EquipmentStorage _storage = null!;

    protected override void OnCreated() => button.Clicked += Merge;

    protected override void ShowItem(EquipmentInstance item) => button.Interactable = true;

    protected override void ShowNothing() => button.Interactable = false;

    private void Merge()
    {
        // A snapshot, because the slots empty themselves as the merge takes each item.
        if (Shown.IsValid())
            _storage.MergeEquipment([.. slots.Select(slot => slot.Value).OfType<EquipmentInstance>()]);
    }
}
