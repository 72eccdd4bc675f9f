/*
 * Runs the upgrades window: it shows one resource's tab at a time and stops game time while the
 * window is open. The tab buttons call SwitchTab, and OnStart makes the first choice. Show and
 * Hide each return early when there is nothing to change, which keeps every Stop paired with one
 * Play.
 */
using Emberdelve.Advertising;
using Emberdelve.Engine.UI;
using Emberdelve.GameTime;
using Emberdelve.Wallet;
using Emberdelve.Windows;

namespace Emberdelve.Upgrades.Window;

/// <summary>Sells the permanent upgrades, on one tab for each paying resource. The game stands still behind it.</summary>
public sealed partial class UpgradesScreen : SlidingAnimatedWindow, IAdUnavailableUIWindow
{
    [Inject]
    private readonly GameTimeManager _gameTimeManager = null!;

    public void SwitchTab(ResourceType type)
    {
        foreach (var tab in upgradeTabs)
            tab.Node.SetActive(tab.ResourceType == type);
        // The open tab's own button has its indication blocked, and the other buttons are
        // released.
        foreach (var button in upgradeTabButtons)
            button.BlockIndication = button.ResourceType == type;
        ShowFirstRow();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var button in upgradeTabButtons)
            button.onClick += SwitchTab;
    }

    /// <summary>
    /// Show picks no tab, so a window that is opened again keeps the last one chosen.
    /// </summary>
    protected override void OnStart() => SwitchTab(ResourceType.Redstone);

    protected override void Show(CanvasGroup group)
    {
        if (Active)
            return;

        // Switched on before the movement starts, and off again only when the closing movement
        // ends.
        counters.SetActive(true);
        ShowFirstRow();
        base.Show(group);
        _gameTimeManager.Stop();
    }

    protected override void Hide(CanvasGroup group)
    {
        if (!Active)
            return;

        base.Hide(group);
        _gameTimeManager.Play();
    }

    // Rewards fly to any counter that is switched on, seen or not.
    protected override void OnAnimationEnded(CanvasGroup group, bool open) => counters.SetActive(open);

    private void ShowFirstRow()
    {
        // Stopped before the offset is set, so that a scroll still under way does not carry the
        // list off its first row.
        list.Stop();
        list.Offset = 0;
    }
}
