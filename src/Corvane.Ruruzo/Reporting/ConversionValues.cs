/*
 * Adds an ad or in-app payment to a running total in the save, finds the first table row whose
 * bound covers that total, and sends the row's index to Tenjin. A subscription takes the same path
 * with its single payment. The tables share one saved grade and their ranges are stacked: ads end
 * at 50, purchases take 51 to 55 and subscriptions 56 to 63. Once a purchase has been sent, no ad
 * total can send again.
 */
using System.Globalization;
using Corvane.Ruruzo.Sdk;

namespace Corvane.Ruruzo;

/// <summary>Grades what a player has earned us, in US dollars, from 1 to 63, and tells Tenjin when the grade rises.</summary>
public sealed class ConversionValues(ITenjinSdk tenjinInstance)
{
    public const string CONVERSATION_VALUE_SAVE_KEY = "Postback_Conversion_Value";
    public const string INSTALL_TIME = "TJ_InstallTime";
    public const string TOTAL_ADS_REVENUE = "TJ_TotalAdsRevenue";
    public const string TOTAL_IAP_REVENUE = "TJ_TotalIapRevenue";
    public const string TOTAL_SUB_REVENUE = "TJ_TotalSubRevenue";
    public const int SEND_INTERVAL_HOURS = 24;

    /// <summary>
    /// Bounds rise by one cent to $0.30 (1 to 30), by two to $0.50 (31 to 40) and by five to $0.85
    /// (41 to 47); a larger total earns 50.
    /// </summary>
    private static readonly IReadOnlyList<ConversationValuePair> ADImpression =
    [
        .. Steps(firstIndex: 1, count: 30, aboveCents: 0, stepCents: 1),
        .. Steps(firstIndex: 31, count: 10, aboveCents: 30, stepCents: 2),
        .. Steps(firstIndex: 41, count: 7, aboveCents: 50, stepCents: 5),
        new(50, float.MaxValue),
    ];

    private static readonly IReadOnlyList<ConversationValuePair> IapRevenue =
    [
        new(51, 2),
        new(52, 3),
        new(53, 6),
        new(54, 15),
        new(55, float.MaxValue),
    ];

    /// <summary>
    /// Bounds rise by six dollars, from 56 at $6 to 62 at $42; a larger payment earns 63.
    /// </summary>
    private static readonly IReadOnlyList<ConversationValuePair> Subscription =
    [
        .. Steps(firstIndex: 56, count: 7, aboveCents: 0, stepCents: 600),
        new(63, float.MaxValue),
    ];

    /// <summary>
    /// The bounds belong to the lower grade: exactly 0.2 is low and exactly 0.5 is medium.
    /// </summary>
    public static string GetCoarseValue(float revenue) =>
        revenue switch
        {
            > 0.5f => "high",
            <= 0.2f => "low",
            _ => "medium",
        };

    /// <summary>
    /// The fallback of -1 lies below the grades in the tables, so the first one is sent.
    /// </summary>
    public static int LoadConversionValue() => Save.GetInt(CONVERSATION_VALUE_SAVE_KEY, -1);

    public static void SaveConversationValue(int value) => Save.SetInt(CONVERSATION_VALUE_SAVE_KEY, value);

    public void SendAdConversionValue(float revenue)
    {
        var total = GetAndSaveTotalRevenue(revenue, TOTAL_ADS_REVENUE);
        TrySendConversionValue(Grade(ADImpression, total), GetCoarseValue(total));
    }

    public void SendIapConversionValue(float revenue) =>
        TrySendConversionValue(Grade(IapRevenue, GetAndSaveTotalRevenue(revenue, TOTAL_IAP_REVENUE)));

    /// <summary>A subscription is graded by the one payment, not by the total.</summary>
    public void SendSubscriptionConversionValue(float revenue)
    {
        GetAndSaveTotalRevenue(revenue, TOTAL_SUB_REVENUE);
        TrySendConversionValue(Grade(Subscription, revenue));
    }

    private static IEnumerable<ConversationValuePair> Steps(int firstIndex, int count, int aboveCents, int stepCents) =>
        Enumerable
            .Range(0, count)
            .Select(step => new ConversationValuePair(firstIndex + step, (aboveCents + (step + 1) * stepCents) / 100f));

    /// <summary>
    /// The first match wins, so rows must stay in rising order: an ad total of $0.33 passes 31
    /// ($0.32) and stops at 32 ($0.34). The first row is the fallback for NaN or infinity, which no
    /// bound covers.
    /// </summary>
    private static int Grade(IReadOnlyList<ConversationValuePair> table, float revenue) =>
        table.FirstOrDefault(row => row.UsdRange >= revenue, table[0]).Index;

    private static float GetAndSaveTotalRevenue(float revenue, string key)
    {
        var total = Save.GetFloat(key) + revenue;
        Save.SetFloat(key, total);
        return total;
    }

    private void TrySendConversionValue(int value, string? coarseValue = null)
    {
        var now = Time.Clock.GetUtcNow().ToUnixTimeSeconds();
        if (!Save.HasKey(INSTALL_TIME))
            SaveInstallTime();

        // An unreadable install time restarts the clock, and this grade is not sent.
        if (!long.TryParse(Save.GetString(INSTALL_TIME), CultureInfo.InvariantCulture, out var installedAt))
        {
            SaveInstallTime();
            return;
        }

        // Nothing is sent on the second day.
        var hours = (now - installedAt) / (double)TimeSpan.SecondsPerHour;
        // Both ends are held back, so exactly 24 and exactly 48 hours send nothing.
        if (hours is < SEND_INTERVAL_HOURS or > 2 * SEND_INTERVAL_HOURS)
            SendConversionValue(value, coarseValue);

        void SaveInstallTime() => Save.SetString(INSTALL_TIME, now.ToString(CultureInfo.InvariantCulture));
    }

    private void SendConversionValue(int value, string? coarseValue)
    {
        if (LoadConversionValue() >= value)
            return;

        tenjinInstance.UpdatePostbackConversionValue(value, coarseValue);
        // Saved after the call, so a grade whose update throws can be sent again.
        SaveConversationValue(value);
    }

    /// <summary>A conversion value and the largest revenue that earns it.</summary>
    public readonly record struct ConversationValuePair(int Index, float UsdRange);
}
