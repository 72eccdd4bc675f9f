using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.IAP.Billing;

/// <summary>
/// A bought subscription. Dates are UTC; whatever follows from its period throws if the description is unreadable, and
/// stops at the end of the calendar.
/// </summary>
/// <param name="Description">The store's JSON about the product, with an ISO 8601 "subscriptionPeriod" such as "P30D".</param>
public sealed record SubscriptionRecord(string Description, DateTime PurchaseDate, TriStateAnswer IsAutoRenewing)
{
    public DateTime CancelDate { get; init; }

    public TriStateAnswer IsFreeTrial { get; init; } = TriStateAnswer.False;

    public TimeSpan FreeTrialPeriod { get; init; }

    public string? FreeTrialPeriodText { get; init; }

    public TriStateAnswer IsIntroductoryPricePeriod { get; init; } = TriStateAnswer.False;

    public string? IntroductoryPrice { get; init; }

    public TimeSpan IntroductoryPricePeriod { get; init; }

    public long IntroductoryPricePeriodCycles { get; init; }

    public TimeSpan SubscriptionPeriod => OnePeriodAfter(PurchaseDate) - PurchaseDate;

    /// <summary>For a subscription that renews itself, the next billing date.</summary>
    public DateTime ExpireDate
    {
        get
        {
            var expiry = OnePeriodAfter(PurchaseDate);
            while (IsAutoRenewing == TriStateAnswer.True && expiry <= Time.UtcNow)
                expiry = OnePeriodAfter(expiry);
            return expiry;
        }
    }

    public TimeSpan RemainingTime => ExpireDate > Time.UtcNow ? ExpireDate - Time.UtcNow : TimeSpan.Zero;

    public TriStateAnswer IsSubscribed => Answer(ExpireDate > Time.UtcNow);

    public TriStateAnswer IsExpired => Answer(ExpireDate <= Time.UtcNow);

    public TriStateAnswer IsCancelled => Answer(CancelDate != default);

    public string ToJson() => JsonSerializer.Serialize(this);

    private static TriStateAnswer Answer(bool yes) => yes ? TriStateAnswer.True : TriStateAnswer.False;

    private DateTime OnePeriodAfter(DateTime start)
    {
        if (
            (string?)JsonNode.Parse(Description)?["subscriptionPeriod"] is not ['P', .. var digits, var unit]
            || int.Parse(digits, CultureInfo.InvariantCulture) is not (> 0 and var count)
        )
            throw new FormatException("The subscription has no period.");

        return unit switch
        {
            'D' => AddDays(start, count),
            'W' => AddDays(start, 7L * count),
            'M' => AddMonths(start, count),
            'Y' => AddMonths(start, 12L * count),
            _ => throw new FormatException($"'{unit}' is not a unit of a subscription period."),
        };
    }

    // A period that would end beyond the calendar ends with it.
    private static DateTime AddDays(DateTime start, long days) =>
        days <= (DateTime.MaxValue - start).Days ? start.AddDays(days) : EndOfCalendar(start.Kind);

    private static DateTime AddMonths(DateTime start, long months)
    {
        var monthsLeft = 12L * (DateTime.MaxValue.Year - start.Year) + DateTime.MaxValue.Month - start.Month;
        return months <= monthsLeft ? start.AddMonths((int)months) : EndOfCalendar(start.Kind);
    }

    private static DateTime EndOfCalendar(DateTimeKind kind) => DateTime.SpecifyKind(DateTime.MaxValue, kind);
}
