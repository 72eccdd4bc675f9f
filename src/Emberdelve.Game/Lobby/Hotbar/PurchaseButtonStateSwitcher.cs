/*
 * Sends one lock flag to both the shop's screen button and its hotbar tab, so that the two agree;
 * the base class is given the milestone to wait for and the tab's two looks.
 */
using Emberdelve.Core;
using Emberdelve.Purchases.Entrances;

namespace Emberdelve.Lobby.Hotbar;

/// <summary>Keeps the shop's tab locked until the third level is reached.</summary>
public sealed class PurchaseButtonStateSwitcher(
    LobbyPurchasesScreenButton lobbyPurchasesScreenButton,
    LobbyToggleButton purchaseLobbyToggleButton,
    HotbarTab tab
) : ButtonStateSwitcher(tab.Unlocked, tab.Locked)
{
    protected override ICondition.ConditionType Milestone => ICondition.ConditionType.Level3Reached;

    protected override void SetState(bool isLocked)
    {
        lobbyPurchasesScreenButton.SetState(isLocked);
        purchaseLobbyToggleButton.SetState(isLocked);
    }
}
