/*
 * Sells a box for an amount of one resource, the box's own price unless another is given, and
 * refuses when the wallet holds less.
 */
using Emberdelve.Engine.Storage;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.LootBoxes.Trading;

/// <summary>Opens a box for its keys, or for another price in their place.</summary>
public sealed class CurrencyTrader(LootBoxConfig box, (ResourceType Resource, float Amount)? overridedPrice = null)
    : TraderBase(box)
{
    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    public (ResourceType Resource, float Amount) Price { get; } = overridedPrice ?? (box.ResourceType, box.Price);

    public override Exception? GetPaymentException() =>
        Price.Amount > _wallet[Price.Resource] ? new InvalidOperationException("Not enough resources to pay") : null;

    public override void ForceOpen()
    {
        // The hold lasts until the method returns, so it covers the draw, the payment and the
        // delivery.
        using var hold = Preferences.HoldFlushes();
        // The draw comes before the payment, so a draw that throws costs the player nothing.
        var item = LootBox.FreeOpen();
        _wallet.SubstractPersistent(Price.Resource, Price.Amount);
        Deliver(item);
    }
}
