/*
 * Puts the purchase behind an ad: ForcePurchase passes Settle as the ad's callback, so the offer
 * is credited and marked as bought only when that callback runs.
 */
using Emberdelve.Advertising;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>Gives a fixed resource for a watched ad.</summary>
public sealed class DailyAdsOffer(DailyAdsOfferConfig config) : DailyOfferBase(config.ID)
{
    [Inject]
    private readonly AdService _ads = null!;

    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    /// <summary>
    /// Zero makes the offer count as affordable and lets Settle skip the charge, so the coin type
    /// below is not spent.
    /// </summary>
    public override float PriceAmount => 0;
    public override ResourceType PriceResourceType => ResourceType.Coin;
    public override float RewardAmount => config.RewardAmount;

    public override void ForcePurchase() => _ads.TryShowRewardAd($"{ID}_ads_purchase", () => Settle(Credit));

    private void Credit() =>
        _attraction.Play(
            config.RewardType,
            Wallet.AddPersistentResource(config.RewardType, RewardAmount),
            (Widget)Node
        );
}
