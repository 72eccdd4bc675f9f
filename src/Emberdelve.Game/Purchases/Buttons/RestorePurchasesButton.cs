/*
 * Starts a restore of earlier purchases on a click, and listens for clicks only while its node is
 * enabled.
 */
using Corvane.IAP;
using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.Purchases.Buttons;

/// <summary>Asks the store for what the player's account owns, and stays off until it has answered.</summary>
public sealed class RestorePurchasesButton(Button button) : Component
{
    [Inject]
    private readonly PurchasesService _purchases = null!;

    public static RestorePurchasesButton Build()
    {
        var button = Kit.Button("shop.restore", Tone.Quiet);
        return new RestorePurchasesButton(button).On(button);
    }

    protected override void OnEnabled() => button.Clicked += Restore;

    /// <summary>
    /// Pairs with OnEnabled; without it, each time the node is enabled again would add one more
    /// restore per click.
    /// </summary>
    protected override void OnDisabled() => button.Clicked -= Restore;

    private static void LogFailure(IAPOperationStatus status, string message, StoreProduct? product)
    {
        if (status == IAPOperationStatus.Fail)
            Logger.Warning("Restore purchases failed: " + message);
    }

    private void Restore()
    {
        button.Interactable = false;
        // The first callback only logs failures. The second turns the button on again, and does so
        // even if the node has been disabled meanwhile.
        _purchases.RestorePurchases(LogFailure, () => button.Interactable = true);
    }
}
