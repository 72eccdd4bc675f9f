/*
 * Sends one lock flag to both the upgrades' screen button and its hotbar tab, so that the two
 * agree; the base class is given the milestone to wait for and the tab's two looks.
 */
using Emberdelve.Core;
using Emberdelve.Upgrades.Window;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>Keeps the upgrades' tab locked until the player could first afford one.</summary>
public sealed class UpgradeButtonStateSwitcher(
    LobbyUpgradesScreenButton lobbyUpgradesScreenButton,
    LobbyToggleButton upgradeLobbyToggleButton,
    HotbarTab tab
) : ButtonStateSwitcher(tab.Unlocked, tab.Locked)
{
    protected override ICondition.ConditionType Milestone => ICondition.ConditionType.UpgradeAvailable;

    protected override void SetState(bool isLocked)
    {
        lobbyUpgradesScreenButton.SetState(isLocked);
        upgradeLobbyToggleButton.SetState(isLocked);
    }
}
