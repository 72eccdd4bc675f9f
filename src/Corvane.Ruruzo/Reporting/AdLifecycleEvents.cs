/*
 * Follow subscribes to a provider's events, and from then on each one is passed to Analytics with
 * AppMetrica as its only receiver. Starts, failures, loads and errors are sent under one event
 * name each, with the ad's kind as a value and only for tracked kinds. Completions take another
 * path: the kind selects the event names.
 */
namespace Corvane.Ruruzo;

/// <summary>Turns what happens to ads into AppMetrica events.</summary>
internal static class AdLifecycleEvents
{
    private const AnalyticsProviderType Receiver = AnalyticsProviderType.AppMetrica;

    // A completed ad counts toward every group that its kind belongs to.
    private static readonly IReadOnlyList<(AdType Kinds, string Event)> CompletionGroups =
    [
        (AdType.AppOpen, "appopen_show"),
        (AdType.Rewarded, "reward_show"),
        (AdType.Interstitial, "inter_show"),
        (AdType.Interstitial | AdType.AppOpen, "IA_show"),
        (AdType.Interstitial | AdType.Rewarded, "IR_show"),
        (AdType.Interstitial | AdType.Rewarded | AdType.AppOpen, "IRA_show"),
    ];

    /// <summary>
    /// Nothing here unsubscribes, so a second call with the same provider would send each event
    /// twice.
    /// </summary>
    public static void Follow(IAdsProvider ads)
    {
        ads.OnAdStarted += (type, placement) => Send("ad_started", type, placement);
        ads.OnAdRequestFailed += (type, placement) => Send("ad_request_failed", type, placement);
        ads.OnAdCompleted += SendCompleted;
        ads.OnLocalAdCompleted += placement => Analytics.SendEvent(Receiver, "local_show", placement);
        ads.OnAdLoaded += SendLoaded;
        // The placement is dropped, and the message takes its place as the detail.
        ads.OnAdError += (type, _, message) => Send("ad_error", type, message);
    }

    private static void Send(string name, AdType type, string? detail)
    {
        // The short name serves as the key: an interstitial started at "level_end" sends
        // ad_started with inter = level_end.
        if (IsTracked(type))
            Analytics.SendEvent(Receiver, name, (NameOf(type), detail));
    }

    private static void SendLoaded(AdType type)
    {
        if (IsTracked(type))
            Analytics.SendEvent(Receiver, "ad_loaded", NameOf(type));
    }

    private static void SendCompleted(AdType type, string? placement)
    {
        // An interstitial sends four events: inter_show, IA_show, IR_show and IRA_show. A banner
        // is in no group and sends none.
        foreach (var group in CompletionGroups.Where(group => group.Kinds.HasFlag(type)))
            Analytics.SendEvent(Receiver, group.Event, placement);
    }

    private static bool IsTracked(AdType type) => (type & Analytics.TrackedAdTypes) != 0;

    private static string NameOf(AdType type) =>
        type switch
        {
            AdType.Interstitial => "inter",
            AdType.Rewarded => "reward",
            AdType.Banner => "banner",
            AdType.AppOpen => "appopen",
            _ => throw new ArgumentException(nameof(type)),
        };
}
