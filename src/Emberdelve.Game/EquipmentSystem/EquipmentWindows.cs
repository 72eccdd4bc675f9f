/*
 * Builds the equipment page and the item window on separate canvases under one node, the page in
 * the Windows order and the item window in the Popups order.
 */
using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Info;
using Emberdelve.EquipmentSystem.Inventory;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.EquipmentSystem;

/// <summary>The lobby's two windows for what the player owns.</summary>
public static class EquipmentWindows
{
    public static Node ForLobby() =>
        new Node("Equipment").Holding(
            ScreenCanvas("Equipment window", CanvasOrder.Windows, EquipmentScreen.Build()),
            ScreenCanvas("Item window", CanvasOrder.Popups, EquipmentInfoScreen.Build())
        );
}
