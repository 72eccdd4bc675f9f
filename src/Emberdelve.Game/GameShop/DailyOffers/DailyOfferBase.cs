using Emberdelve.Engine.Storage;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>Something that can be bought once in each period.</summary>
public abstract class DailyOfferBase(string id) : Component
{
    public event Action? Purchased;

    public string ID => id;
    public abstract float PriceAmount { get; }
    public abstract ResourceType PriceResourceType { get; }
    public abstract float RewardAmount { get; }
    public bool IsPurchased => Record.PurchasedOffers.Contains(id);
    public bool IsAffordable => PriceAmount <= 0 || Wallet[PriceResourceType] >= PriceAmount;

    [field: Inject]
    protected DailyOffersData Record { get; } = null!;

    [field: Inject]
    protected GameResourcesManager Wallet { get; } = null!;

    /// <returns>Why the offer cannot be bought now; null when it can.</returns>
    public Exception? GetPurchaseException() =>
        IsPurchased ? new InvalidOperationException($"{id} is already purchased")
        : !IsAffordable ? new InvalidOperationException($"Not enough resources for {PriceResourceType} resource")
        : null;

    /// <summary>Buys the offer without asking whether it may be.</summary>
    public abstract void ForcePurchase();

    public void Purchase()
    {
        if (GetPurchaseException() is { } refusal)
            throw refusal;
        ForcePurchase();
    }

    /// <summary>Takes the price, hands over the goods and marks the offer, all of which reach the disk together.</summary>
    protected void Settle(Action deliver)
    {
        using var hold = Preferences.HoldFlushes();
        if (PriceAmount > 0)
            Wallet.SubstractPersistent(PriceResourceType, PriceAmount);
        deliver();
        Record.PurchasedOffers.Add(id);
        NotifyPurchased();
    }

    private void NotifyPurchased() => Purchased?.Invoke();
}
