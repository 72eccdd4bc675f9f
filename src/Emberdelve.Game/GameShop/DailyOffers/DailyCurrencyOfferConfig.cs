using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>An offer of one resource, drawn from a list for each period.</summary>
public sealed class DailyCurrencyOfferConfig
{
    public required string ID { get; init; }
    public required ResourceType[] PossibleResources { get; init; }
    public float RewardAmount { get; init; } = 3;
    public required float PriceAmount { get; init; }
    public required ResourceType PriceResourceType { get; init; }

    /// <summary>Hides the offer until equipment is unlocked.</summary>
    public bool NeedsEquipment { get; init; }
}
