/*
 * Sends a click to the base button's handling or, while locked, to OnLockedClick instead. The
 * button counts as unlocked until SetState says otherwise, and SetState only stores the flag.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Lobby.Hotbar;

namespace Emberdelve.Upgrades.Window;

/// <summary>The lobby's way to the upgrades, which can be locked.</summary>
public sealed class LobbyUpgradesScreenButton(Button button, Node indicator)
    : UpgradesScreenButton(button, indicator),
        IHotbarButtom
{
    public event Action? OnLockedClick;

    public bool IsLocked { get; private set; }

    public void SetState(bool isLocked) => IsLocked = isLocked;

    protected override void HandleClick()
    {
        if (IsLocked)
            OnLockedClick?.Invoke();
        else
            base.HandleClick();
    }
}
