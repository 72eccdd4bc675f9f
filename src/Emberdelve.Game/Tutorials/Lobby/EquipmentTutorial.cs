using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem;
using Emberdelve.EquipmentSystem.Inventory.Handling;
using Emberdelve.Tutorials.Overlay;

namespace Emberdelve.Tutorials.Lobby;

/// <summary>A tutorial that has the player tap items in the equipment window's grid.</summary>
public abstract class EquipmentTutorial<T> : ScriptedTutorial<T>
    where T : EquipmentTutorial<T>
{
    protected static IEnumerable<EquipmentInstanceProvider> Tiles =>
        TutorialObject
            .FindObjectsWithID(TutorialObjectID.EquipmentItem)
            .Select(tile => tile.Node.Get<EquipmentInstanceProvider>());

    [field: Inject]
    protected EquipmentStorage Storage { get; } = null!;

    /// <summary>Scrolls a tile into view and singles it out until it is tapped.</summary>
    /// <param name="lookSeconds">How long it is only shown, before it can be tapped.</param>
    protected async Task WaitForTap(EquipmentInstanceProvider tile, float lookSeconds)
    {
        var (tap, drag) = (tile.Node.Get<TapHandler>(), tile.Node.Get<EquipmentScreenDragHandler>());
        var grid = HoldStill(tile.Node);
        Aim();
        Mask.Show(Tutorial.ShowSeconds);
        await Pause(lookSeconds);

        // A tile that is dragged into place is never tapped.
        drag.DragIsDisabled = true;
        await Tutorial.WaitForEvent(listener => tap.clicked += listener, listener => tap.clicked -= listener, Aim);
        drag.DragIsDisabled = false;

        void Aim()
        {
            if (!tile.Node.IsActiveInHierarchy)
                return;

            grid?.Offset = grid.OffsetOf(tile.Widget);
            Mask.SetUnmask(tile.Widget, TutorialMask.Upright, inverse: false);
        }
    }
}
