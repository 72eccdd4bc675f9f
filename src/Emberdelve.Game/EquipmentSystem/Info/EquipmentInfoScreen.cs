using Emberdelve.Engine.UI;
using Emberdelve.Windows;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>Shows an item's stats and what merging would bring; for an owned one, also the means to wear and upgrade it.</summary>
public sealed partial class EquipmentInfoScreen : ItemWindow
{
    public EquipmentInstanceProvider Provider => Item;
    public Widget InteractButtonsZone { get; private set; } = null!;

    public void Open(EquipmentInstance? item, bool withControls)
    {
        Provider.Value = item;
        InteractButtonsZone.SetActive(withControls);
        WindowDispatcher.Open(this);
    }
}
