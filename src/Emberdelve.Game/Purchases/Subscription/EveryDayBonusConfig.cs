namespace Emberdelve.Purchases.Subscription;

/// <summary>The subscription's gifts: one at once, then one for each interval from a table that repeats.</summary>
public sealed class EveryDayBonusConfig
{
    public int HoursBetweenBonuses { get; init; } = 24;

    public DayBonus InstantBonus { get; init; } = new();

    public DayBonus[] DayBonuses { get; init; } = [];
}
