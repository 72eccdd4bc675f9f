/*
 * Picks the way to a new row from the refresh count in the saved record, which goes back to 0 when
 * a new period starts. By default a count of 0 is free, 1 and 2 need an ad, and at 3 Refresh does
 * nothing.
 */
using Emberdelve.Advertising;
using Emberdelve.Settings;

namespace Emberdelve.GameShop.DailyOffers;

/// <summary>Draws a new row of offers before its time: free at first, then for an ad, then no more in this period.</summary>
public sealed class DailyOffersRefresher(
    DailyOffersInitializer initializer,
    int freeRefreshCount = DailyOffersRefresher.FreeRefreshes,
    int adsRefreshCount = DailyOffersRefresher.AdRefreshes
) : Component
{
    public const int FreeRefreshes = 1;
    public const int AdRefreshes = 2;

    private const string Placement = "refresh_daily_offers";

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly DailyOffersData _record = null!;

    [Inject]
    private readonly AdService _ads = null!;

    public bool CanFreeRefresh => _record.RefreshedCount < freeRefreshCount;
    public bool CanRefreshViaAds => _record.RefreshedCount < freeRefreshCount + adsRefreshCount;

    public void Refresh()
    {
        if (CanFreeRefresh)
            DrawNewRow();
        else if (CanRefreshViaAds)
            _ads.TryShowRewardAd(Placement, DrawNewRow);
    }

    private void DrawNewRow()
    {
        // Reached directly or as the ad's callback. ForceUpdateTrade leaves the count alone, so it
        // is raised here, before the save.
        initializer.ForceUpdateTrade();
        _record.RefreshedCount++;
        _gameState.Save();
    }
}
