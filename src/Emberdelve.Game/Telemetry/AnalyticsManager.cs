/*
 * Gives the game typed methods for its analytics events and fixes each event's name and parameter
 * keys. Most of them build a parameter map and pass it to the dictionary overload of SendEvent,
 * which turns fractions into text and sends to AppMetrica through the package. Three routes
 * differ: the path overload calls the AppMetrica SDK directly, milestones go to Tenjin, and ad
 * revenue goes to three providers at once. The one piece of mutable state held here is the flag
 * set by a level start, without which level finishes are dropped.
 */
using System.Globalization;
using Corvane.Ruruzo;
using Corvane.Ruruzo.Sdk;
using Emberdelve.Settings;
using Emberdelve.Telemetry.Milestones;
using static Corvane.Ruruzo.AnalyticsProviderType;

namespace Emberdelve.Telemetry;

/// <summary>The game's one door to analytics. Dashboards rely on these names, the oddly spelt ones included.</summary>
public static class AnalyticsManager
{
    private static readonly AnalyticsOnceGate MilestoneGate = new(new KeyValueAnalyticsOnceStore());
    /// <summary>
    /// True from the first level start until the process state is reset. A finish does not clear
    /// it, so it says that some level has started, not that one is being played.
    /// </summary>
    private static bool _levelOnceStarted;

    /// <summary>
    /// Runs once, before the class is first used, so the reset is registered only once.
    /// </summary>
    static AnalyticsManager() => ProcessState.OnReset(() => _levelOnceStarted = false);

    public static void SendEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        // Null and empty parameters are treated alike: both send the bare name.
        if (parameters is { Count: > 0 })
            Analytics.SendEvent(AppMetrica, name, SanitizeFloatingPoint(parameters));
        else
            Analytics.SendEvent(AppMetrica, name);
    }

    /// <summary>Sends a path of up to two parts straight to AppMetrica, whatever providers are enabled.</summary>
    public static void SendEvent(string name, string[] path) =>
        OutsideSdks.Current.AppMetrica.ReportEvent(name, ToEventJson(path));

    public static void SendLevelStartEvent(int levelNumber, string levelName, int levelCount)
    {
        // The flag is set after the send, so a start event that throws does not open the way for
        // finish events.
        Send("level_start", ("level_number", levelNumber), ("level_name", levelName), ("level_count", levelCount));
        _levelOnceStarted = true;
    }

    /// <param name="time">Whole seconds of game time.</param>
    public static void SendLevelFinishEvent(int levelNumber, int levelCount, string result, int time)
    {
        // A finish with no start before it would be unpaired in the reports, so it is dropped
        // silently.
        if (!_levelOnceStarted)
            return;

        Send(
            "level_finish",
            ("level_number", levelNumber),
            ("level_count", levelCount),
            ("result", result),
            ("time", time)
        );
    }

    /// <summary>Tells the attribution service, once per installation, that an early level was won.</summary>
    public static void SendLevelMilestone(int wonLevelNumber) =>
        Logger.Guard(() =>
        {
            // A level with no milestone yields null and stops here, before the gate is asked, so
            // only real milestone names reach the gate's store.
            if (LevelMilestones.EventForWonLevel(wonLevelNumber) is { } name && MilestoneGate.TryPass(name))
                Analytics.SendEvent(Tenjin, name);
        });

    public static void SendTutorialEvent(string step) => Send("tutorial", ("tutorial", step));

    public static void SendUpgradesEvent(int levelNumber, string typeUpgrade, string nameUpgrade, int levelUpgrade) =>
        Send(
            "upgrades",
            ("level_number", levelNumber),
            ("type_upgrade", typeUpgrade),
            ("name_upgrade", nameUpgrade),
            ("level_upgrade", levelUpgrade)
        );

    public static void SendPerksEvent(int levelNumber, string perkName) =>
        Send("perks", ("level_number", levelNumber), ("name_upgrade", perkName));

    public static void SendFirstTouchShopEvent() => SendEvent("first_shop_open");

    public static void SendRateUsEvent(int stars) => Send("rate_us", ("rate_result", stars));

    /// <summary>
    /// The price is a float and so leaves as text in the invariant culture: 4.99 is sent as "4.99"
    /// even where the device writes a decimal comma. The last flag is sent as 1 or 0, not as a
    /// boolean.
    /// </summary>
    public static void SendPaymentSucceedEvent(
        string inAppId,
        string currency,
        float price,
        string inAppType,
        int levelNumber,
        string placeBuy,
        bool isYooKassa
    ) =>
        Send(
            "payment_succeed",
            ("inapp_id", inAppId),
            ("currency", currency),
            ("price", price),
            ("inapp_type", inAppType),
            ("level_number", levelNumber),
            ("place_buy", placeBuy),
            ("Is_yoo_kassa", isYooKassa ? 1 : 0)
        );

    /// <summary>Where the player is, for "place_buy".</summary>
    public static string GetPurchaseContext() =>
        (SceneDirector.HasScene ? SceneDirector.Current.Name : null) switch
        {
            SceneNames.Lobby => "lobby",
            SceneNames.Level => "level",
            _ => "undefined_place",
        };

    /// <summary>
    /// The connection goes under "internetConnection" here but under "connection" in SendAdsEvent.
    /// Reports depend on both keys, so they must not be unified.
    /// </summary>
    public static void SendAdsAvailableEvent(
        string adType,
        string placement,
        string result,
        bool internetConnection,
        IReadOnlyDictionary<string, object?>? extra
    )
    {
        var parameters = new EventMap
        {
            ["ad_type"] = adType,
            ["placement"] = placement,
            ["result"] = result,
            ["internetConnection"] = internetConnection,
        };
        SendEvent("video_ads_available", parameters.AppendExtra(extra));
    }

    public static void SendAdsEvent(
        string name,
        string adType,
        string placement,
        string? result,
        bool connection,
        int levelCount,
        string levelName,
        int levelNumber,
        IReadOnlyDictionary<string, object?>? extra
    )
    {
        var parameters = new EventMap
        {
            ["ad_type"] = adType,
            ["placement"] = placement,
            ["connection"] = connection,
            ["level_number"] = levelNumber,
            ["level_name"] = levelName,
            ["level_count"] = levelCount,
        };
        // A null result leaves its key out altogether instead of sending an empty value. The
        // caller's extra parameters are added last.
        SendEvent(name, parameters.With("result", result, when: result is not null).AppendExtra(extra));
    }

    /// <summary>
    /// The provider types are flags, so one call addresses all three. The revenue data is passed on
    /// as it is, without the conversion of fractions that SendEvent does.
    /// </summary>
    public static void SendAdRevenueEvent(string name, AdRevenueData revenue) =>
        Analytics.SendAdRevenue(AppMetrica | Facebook | Firebase, name, revenue);

    /// <summary>
    /// Keys must differ within one event: ToDictionary throws on a duplicate.
    /// </summary>
    private static void Send(string name, params (string Key, object? Value)[] parameters) =>
        SendEvent(name, parameters.ToDictionary());

    // Providers would each round a fraction in their own way; as text it arrives as it was sent.
    private static Dictionary<string, object?> SanitizeFloatingPoint(IReadOnlyDictionary<string, object?> parameters) =>
        parameters.ToDictionary(
            entry => entry.Key,
            entry =>
                entry.Value is float or double or decimal
                    ? Convert.ToString(entry.Value, CultureInfo.InvariantCulture)
                    : entry.Value
        );

    /// <summary>
    /// Makes a one-entry object from the first two parts, with "_" for a missing or null one. The
    /// path ["shop", "open"] gives {"shop" : "open"}, ["shop"] gives {"shop" : "_"}, and an empty
    /// path gives {"_" : "_"}. Parts after the second are ignored.
    /// </summary>
    private static string ToEventJson(string[] path)
    {
        // The doubled braces are literal ones; the inner pairs hold the two parts.
        return $"{{{Part(0)} : {Part(1)}}}";

        string Part(int index) => EventJson.Write(path.ElementAtOrDefault(index) ?? "_");
    }
}
