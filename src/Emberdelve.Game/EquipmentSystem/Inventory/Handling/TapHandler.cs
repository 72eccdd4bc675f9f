using Emberdelve.Engine.UI;
using Emberdelve.EquipmentSystem.Info;

namespace Emberdelve.EquipmentSystem.Inventory.Handling;

/// <summary>Answers a tap on an item: it opens the item's window, or on the craft tab fills the next free slot.</summary>
public sealed class TapHandler(
    Button button,
    EquipmentInstanceProvider provider,
    SwitchButton switchButton,
    EquipmentInstanceProvider[] craftProviders
) : Component
{
    [Inject]
    private readonly EquipmentInfoScreen _infoScreen = null!;

    private bool _canClick = true;

    /// <summary>Raised after every tap that was answered.</summary>
    public event Action? clicked;

    protected override void OnEnabled()
    {
        _canClick = !_infoScreen.Active;
        button.Clicked += OnTap;
        _infoScreen.OnShow += BlockTaps;
        _infoScreen.OnHide += AllowTapsSoon;
    }

    protected override void OnDisabled()
    {
        button.Clicked -= OnTap;
        _infoScreen.OnShow -= BlockTaps;
        _infoScreen.OnHide -= AllowTapsSoon;
    }

    private void OnTap()
    {
        if (!_canClick)
            return;

        if (switchButton.ActiveTabField.Value <= EquipmentScreen.InventoryTab)
            _infoScreen.Open(provider.Value, withControls: true);
        else
            Array.Find(craftProviders, slot => !slot.Value.IsValid())?.Value = provider.Value;
        clicked?.Invoke();
    }

    private void BlockTaps() => _canClick = false;

    private void AllowTapsSoon() => StartRoutine(AllowTapsNextFrame());

    // The tap that closes the window must not reach the grid.
    private IEnumerator<Wait> AllowTapsNextFrame()
    {
        yield return Wait.Frame;
        _canClick = true;
    }
}
