/*
 * Adds the four stages of a video ad to a service: availability, error, start and watch, of which
 * only the watch event carries the level being played.
 */
namespace Emberdelve.Telemetry.Direct;

/// <summary>An analytics service that also takes the events of ads.</summary>
public interface IAnalyticsAdAndRevenueService
{
    void SendAdsAvailableEvent(string adType, string placement, string result, bool connection);
    void SendAdsErrorEvent(string placement, string errorType, string errorText);
    void SendAdsStartedEvent(string adType, string placement, string result, bool connection);
    void SendAdsWatchEvent(
        string adType,
        string placement,
        string result,
        bool connection,
        int levelNumber,
        string levelName,
        int levelCount
    );
}
