/*
 * Offers a box for a rewarded ad once the player's total level index is at least 3 and the box's
 * wait is over. ForceOpen draws nothing itself: it hands OpenAsReward to the ad service as the
 * callback.
 */
using Emberdelve.Advertising;
using Emberdelve.Map.LevelProgress;

namespace Emberdelve.GameShop.LootBoxes.Trading;

/// <summary>Opens a box for a watched ad, once in the box's waiting time.</summary>
public sealed class AdsTrader(LootBoxConfig box) : TraderBase(box)
{
    private const int FirstLevelIndex = 3;
    private const string Placement = "loot_box_by_ads";

    [Inject]
    private readonly AdService _ads = null!;

    [Inject]
    private readonly LevelProgressController _levelProgress = null!;

    public override Exception? GetPaymentException() =>
        _levelProgress.TotalLevelIndex < FirstLevelIndex ? new InvalidOperationException("Level 4 was not reached")
        : !Boxes.CanOpenByAds(LootBox) ? new InvalidOperationException("Too early. Wait 24 hours")
        : null;

    public override void ForceOpen() => _ads.TryShowRewardAd(Placement, OpenAsReward);

    private void OpenAsReward()
    {
        // The time is set before the draw, because FreeOpen raises SomeOpened and open buttons
        // then ask again whether this trader is available.
        Boxes.SetLastOpenDateByID(LootBox, Time.UtcNow);
        Deliver(LootBox.FreeOpen());
    }
}
