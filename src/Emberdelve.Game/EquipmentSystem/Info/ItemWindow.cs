/*
 * Holds the item that a window shows, which must be set before the window is enabled; otherwise
 * the first stored item, or null from an empty storage, stands in and an error is logged.
 */
using Emberdelve.Windows;

namespace Emberdelve.EquipmentSystem.Info;

/// <summary>A window about one item, which whoever opens it hands over first.</summary>
public abstract class ItemWindow : SwitchedWindow
{
    [Inject]
    private readonly EquipmentStorage _storage = null!;

    protected EquipmentInstanceProvider Item { get; } = new();

    protected override void OnEnabled()
    {
        if (Item.Value is not null)
            return;

        Item.Value = _storage.EquipmentInStorage is [var first, ..] ? first : null;
        Logger.Error("Value in provider is null. Please, input value before showing this window.");
    }

    /// <summary>
    /// Forgetting the item obliges the next opener to supply one.
    /// </summary>
    protected override void OnDisabled() => Item.Value = null;
}
