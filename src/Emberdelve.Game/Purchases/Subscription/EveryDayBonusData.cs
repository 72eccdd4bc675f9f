/*
 * Keeps the subscription's saved state: its dates as text, and the progress of its claims. The
 * DateTime properties are views over those texts, parsing on each read and formatting on each
 * write. EveryDayBonusSystem works through them, and SubscriptionSynchronizer's store dates arrive
 * by that same way. Check puts values outside their range or format back to a usable state.
 */
using System.Globalization;
using Emberdelve.Core;
using Emberdelve.Core.Reactive;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;
using Emberdelve.Settings;

namespace Emberdelve.Purchases.Subscription;

/// <summary>The saved dates of the bonus subscription, and how far its bonuses have been claimed.</summary>
public sealed class EveryDayBonusData : IClearable, ICheckedRecord
{
    /// <summary>
    /// Saved texts depend on this format. After a change to it, older texts would no longer parse,
    /// and Check would empty them.
    /// </summary>
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The format of <see cref="LastClaimTime"/>.</summary>
    public const string DateTimeFormat = "dddd, dd MMMM yyyy HH:mm:ss";

    public readonly ReactiveField<int> BonusIndex = new();
    public readonly ReactiveField<bool> InstantBonusWasClaimed = new();
    /// <summary>
    /// Unlike the other members this is a plain string, so a new claim time notifies no listener.
    /// </summary>
    public string LastClaimTime = "";
    public readonly ReactiveField<int> SubscriptionCount = new();
    public readonly ReactiveField<string> ExpireDateString = new("");
    public readonly ReactiveField<string> PurchaseDateField = new("");

    /// <summary>
    /// Writing a different date changes ExpireDateString, which ClaimDayilyBonusScreenOpener
    /// listens to. The text holds whole seconds, so a fraction is lost on the way.
    /// </summary>
    public DateTime ExpireDate
    {
        get => Parse(ExpireDateString.Value, DateFormat);
        set => ExpireDateString.Value = Format(value, DateFormat);
    }

    public DateTime PurchaseDate
    {
        get => Parse(PurchaseDateField.Value, DateFormat);
        set => PurchaseDateField.Value = Format(value, DateFormat);
    }

    public DateTime LastClaimDate
    {
        get => Parse(LastClaimTime, DateTimeFormat);
        set => LastClaimTime = Format(value, DateTimeFormat);
    }

    /// <summary>
    /// The saved text carries no time zone and is compared with UTC, so the date must be written in
    /// UTC. An empty or unreadable date reads as the earliest one and so counts as inactive.
    /// </summary>
    public bool IsActive => ExpireDate > Time.UtcNow;

    public void Clear()
    {
        // This stores "0001-01-01 00:00:00" and not an empty text. It still passes Check and reads
        // back as an expired date.
        ExpireDate = PurchaseDate = DateTime.MinValue;
        BonusIndex.Value = 0;
        InstantBonusWasClaimed.Value = false;
        // The present time does not hold back the next gift: while the instant bonus is unclaimed,
        // EveryDayBonusSystem skips the interval.
        LastClaimDate = Time.UtcNow;
        SubscriptionCount.Value = 0;
    }

    void ICheckedRecord.Check(RecordCheck check)
    {
        // With 7 days the valid indexes are 0 to 6. A -1 takes the plain report and a 9 the one
        // for a longer table, and both end as 0. An index left outside would make CurrentBonus
        // throw.
        var days = Assets.Get<GameSettings>().EveryDayBonusConfig.DayBonuses.Length;
        if (BonusIndex.Value < 0 || BonusIndex.Value >= days)
        {
            // Another table of days, up to twice as long, may have had it; none has a day before the first.
            var problem = $"is {BonusIndex.Value}, not among the {days} days";
            if (BonusIndex.Value < 0)
                check.Report(nameof(BonusIndex), problem, "the next is the first");
            else
                check.ReportPastTable(
                    nameof(BonusIndex),
                    BonusIndex.Value,
                    days - 1,
                    days,
                    problem,
                    "the next is the first"
                );
            BonusIndex.Value = 0;
        }

        SubscriptionCount.Value = check.Within(nameof(SubscriptionCount), SubscriptionCount.Value, 0, int.MaxValue);
        ExpireDateString.Value = Date(check, nameof(ExpireDateString), ExpireDateString.Value, DateFormat);
        PurchaseDateField.Value = Date(check, nameof(PurchaseDateField), PurchaseDateField.Value, DateFormat);
        // This text has its own format. Checked against DateFormat, a good claim time would be
        // reported and emptied.
        LastClaimTime = Date(check, nameof(LastClaimTime), LastClaimTime, DateTimeFormat);
    }

    /// <summary>A new player's dates are empty; any other is a date in its format.</summary>
    private static string Date(RecordCheck check, string member, string text, string format)
    {
        // An empty text does not parse, so it has to be let through before it is reported.
        if (text.Length == 0 || IsDate(text, format))
            return text;

        check.Report(member, $"is '{text}', not a date", "it is empty");
        return "";
    }

    private static bool IsDate(string text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>
    /// A failed parse gives the earliest date instead of an exception, so a last claim that cannot
    /// be read counts as long past.
    /// </summary>
    private static DateTime Parse(string text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.MinValue;

    /// <summary>
    /// DateTimeFormat spells out the weekday and the month. The invariant culture keeps those names
    /// the same on every device, and the parsing above relies on it.
    /// </summary>
    private static string Format(DateTime date, string format) => date.ToString(format, CultureInfo.InvariantCulture);
}
