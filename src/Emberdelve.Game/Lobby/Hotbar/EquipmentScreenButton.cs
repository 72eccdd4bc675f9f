/*
 * Opens the equipment window from its tab once the milestone is met, and raises OnLockedClick
 * until then. The base class swaps the icons and calls SetState, which passes the lock on to the
 * toggle.
 */
using Emberdelve.Core;
using Emberdelve.EquipmentSystem.Inventory;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Windows;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>The lobby's way to the equipment, which unlocks with the tenth level.</summary>
public sealed class EquipmentScreenButton(LobbyToggleButton toggle, HotbarTab tab)
    : ButtonStateSwitcher(tab.Unlocked, tab.Locked),
        IHotbarButtom
{
    public const int EquipmentUnlockTotalLevelIndex = LevelFlags.EquipmentLevelIndex;

    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    [Inject]
    private readonly WindowDispatcher _windows = null!;

    public event Action? OnLockedClick;

    public bool IsLocked => !IsUnlocked;

    protected override ICondition.ConditionType Milestone => ICondition.ConditionType.EquipmentSystemUnlocked;

    protected override void SetState(bool isLocked) => toggle.SetState(isLocked);

    protected override void OnEnabled()
    {
        // Marks the milestone before the base call, whose first refresh then already shows the tab
        // unlocked. Index 9 is the tenth level, and marking again changes nothing.
        if (_levelProgressController.TotalLevelIndex >= EquipmentUnlockTotalLevelIndex)
            Unlocks.MarkConditionMet(Milestone);

        base.OnEnabled();
        tab.Button.Clicked += HandleClick;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        tab.Button.Clicked -= HandleClick;
    }

    private void HandleClick()
    {
        // The lock is read at each press, and a press while the window is open does nothing here.
        if (IsLocked)
            OnLockedClick?.Invoke();
        else if (!_windows.IsOpen<EquipmentScreen>())
            _windows.Open<EquipmentScreen>();
    }
}
