/*
 * Holds the index of the open tab and makes the tab nodes and the linked text match it. Other
 * components read that index through the read-only field, while only this class writes it.
 */
using Emberdelve.Core.Reactive;
using Emberdelve.Engine.UI;

namespace Emberdelve.EquipmentSystem.Inventory;

/// <summary>Steps through a window's tabs, showing one at a time.</summary>
/// <param name="textPerTab">The term that <paramref name="linkedText"/> shows on each tab.</param>
public sealed class SwitchButton(Button button, Node[] tabs, Label? linkedText, string[] textPerTab) : Component
{
    private readonly ReactiveField<int> _activeTab = new();

    public IReadOnlyReactiveField<int> ActiveTabField => _activeTab;

    protected override void OnEnabled()
    {
        // The nodes' own state decides the starting tab; First throws if none is active.
        _activeTab.Value = tabs.Index().First(tab => tab.Item.IsActive).Index;
        button.Clicked += Next;
        ShowTab();
    }

    protected override void OnDisabled() => button.Clicked -= Next;

    private void Next()
    {
        // Wraps round: with two tabs, 1 becomes (1 + 1) % 2 = 0. Listeners are notified before the
        // nodes are switched.
        _activeTab.SetWithoutNotify((_activeTab.Value + 1) % tabs.Length);
        _activeTab.Notify();
        ShowTab();
    }

    private void ShowTab()
    {
        linkedText?.Term = textPerTab[_activeTab.Value];
        foreach (var (index, tab) in tabs.Index())
            tab.SetActive(index == _activeTab.Value);
    }
}
