using Emberdelve.Engine.Storage;
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Views;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>Upgrades the shown item's slot, and is grey whenever that would be refused.</summary>
public sealed class UpgradeEquipmentButton(
    Button button,
    EquipmentInstanceProvider provider,
    UpgradeEquipmentButton.Mode mode
) : SlotView(provider)
{
    public enum Mode
    {
        /// <summary>One level for each click.</summary>
        Default,

        /// <summary>As many levels as can be paid for.</summary>
        ToMax,
    }

    protected override void OnCreated() => button.Clicked += Upgrade;

    protected override void ShowItem(EquipmentInstance item) =>
        button.Interactable = Upgrader.CanUpgrade(item.Stats.Type);

    protected override void ShowNothing() => button.Interactable = false;

    private void Upgrade()
    {
        if (Shown?.Stats.Type is not { } slot)
            return;

        using var hold = Preferences.HoldFlushes();
        do Upgrader.Upgrade(slot);
        while (mode == Mode.ToMax && Upgrader.CanUpgrade(slot));
    }
}
