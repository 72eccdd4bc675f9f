/*
 * Splits each value of the holder into two cases, so that subclasses write one method for a valid
 * item and one for none.
 */
using Emberdelve.Core.Reactive;

namespace Emberdelve.EquipmentSystem.Views;

/// <summary>Shows one aspect of the item in a holder, and follows the holder.</summary>
public abstract class ItemView(EquipmentInstanceProvider provider)
    : ReactiveView<EquipmentInstance?>(provider.ValueField)
{
    /// <summary>
    /// Sealed so that ShowItem is reached only after the validity check.
    /// </summary>
    protected sealed override void Show(EquipmentInstance? item)
    {
        if (item.IsValid())
            ShowItem(item);
        else
            ShowNothing();
    }

    protected abstract void ShowItem(EquipmentInstance item);

    protected abstract void ShowNothing();

    protected static void SetActive(IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes)
            node.SetActive(active);
    }
}
