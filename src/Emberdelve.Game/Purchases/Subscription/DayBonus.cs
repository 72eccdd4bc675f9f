namespace Emberdelve.Purchases.Subscription;

/// <summary>The resources that one claim grants together.</summary>
public sealed class DayBonus
{
    public ResourceAmount[] ResourceAmounts { get; init; } = [];
}
