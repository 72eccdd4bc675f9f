using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>An offer of a fixed resource for a watched ad.</summary>
public sealed class DailyAdsOfferConfig
{
    public required string ID { get; init; }
    public int RewardAmount { get; init; } = 10;
    public ResourceType RewardType { get; init; } = ResourceType.Diamond;
}
