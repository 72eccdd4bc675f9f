namespace Emberdelve.Purchases.Subscription;

/// <summary>Fills its node with what the next claim grants, each time it is shown.</summary>
public sealed class BonusRewardItemsFactory : Component
{
    private readonly List<BonusRewardItem> _instances = [];

    [Inject]
    private readonly EveryDayBonusSystem _bonuses = null!;

    protected override void OnEnabled()
    {
        _instances.ForEach(item => item.Node.Destroy());
        _instances.Clear();
        _instances.AddRange(
            _bonuses.CurrentBonus.ResourceAmounts.Select(reward => BonusRewardItem.Build().Init(reward))
        );
        _instances.ForEach(item => Node.Add(item.Node));
    }
}
