using Emberdelve.Core.Reactive;

namespace Emberdelve.EquipmentSystem.Inventory;

/// <summary>Shows objects only on some of a window's tabs.</summary>
public sealed class ActiveTabSwitch(SwitchButton switchButton, int[] activeTabs, params Node[] objects)
    : ReactiveView<int>(switchButton.ActiveTabField)
{
    protected override void Show(int tab)
    {
        foreach (var node in objects)
            node.SetActive(activeTabs.Contains(tab));
    }
}
