/*
 * Connects a button to a trader: a click opens the box if the trader allows it, and wallet changes
 * or box openings make the button ask the trader again whether to be interactive.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.LootBoxes.Trading;

/// <summary>Opens a box through a trader.</summary>
/// <param name="syncInteractable">Whether the button turns grey while the trader would refuse.</param>
public sealed class OpenButton(TraderBase trader, Button button, bool syncInteractable = true) : Component
{
    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    public TraderBase Trader => trader;

    protected override void OnEnabled()
    {
        button.Clicked += Open;
        _wallet.onChanged += OnWalletChanged;
        LootBox.SomeOpened += OnSomeOpened;
        // Catches up with changes missed while the component was disabled and not subscribed.
        Refresh();
    }

    protected override void OnDisabled()
    {
        button.Clicked -= Open;
        _wallet.onChanged -= OnWalletChanged;
        // SomeOpened is static, so a handler left on it would keep this component referenced and
        // refreshing.
        LootBox.SomeOpened -= OnSomeOpened;
    }

    private void Open()
    {
        // Open throws on a refusal, and a button without syncInteractable is not greyed out by
        // Refresh, so the click asks first.
        if (trader.IsAvailable)
            trader.Open();
    }

    private void OnWalletChanged(ResourceType type, float amount) => Refresh();

    private void OnSomeOpened(LootBox box) => Refresh();

    private void Refresh()
    {
        if (syncInteractable)
            button.Interactable = trader.IsAvailable;
    }
}
