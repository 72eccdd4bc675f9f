/*
 * Recomputes which node list is visible whenever the bonus countdown text changes or purchase
 * initialisation completes. OnEnabled subscribes and OnDisabled removes the same handlers, so a
 * disabled switch reacts to neither event.
 */
using Emberdelve.Map.LevelProgress;
using Emberdelve.Purchases.Subscription;

namespace Emberdelve.Purchases.Switches;

/// <summary>Chooses by whether the bonus subscription runs. Shows nothing on the first level, or on the direct-payment path.</summary>
public sealed class IsBoostActiveSwitch(Node[] objectsToEnable, Node[] objectsToDisable)
    : NodeSwitch(objectsToEnable, objectsToDisable)
{
    [Inject]
    private readonly EveryDayBonusSystem _bonuses = null!;

    [Inject]
    private readonly LevelProgressController _levelProgress = null!;

    [Inject]
    private readonly PurchasesService _purchases = null!;

    protected override void OnEnabled()
    {
        _bonuses.TimeLeftString.Changed += OnExpiryChanged;
        _purchases.OnInitializationCompleted += Refresh;
        // Neither event has to fire after enabling, so the starting state is computed here.
        Refresh();
    }

    protected override void OnDisabled()
    {
        _bonuses.TimeLeftString.Changed -= OnExpiryChanged;
        _purchases.OnInitializationCompleted -= Refresh;
    }

    private void OnExpiryChanged(string before, string now) => Refresh();

    /// <summary>
    /// Null takes precedence over the bonus: at TotalLevelIndex 0 both lists stay hidden even while
    /// IsActive is true.
    /// </summary>
    private void Refresh() =>
        Show(_levelProgress.TotalLevelIndex <= 0 || _purchases.YooKassaIsActiveField.Value ? null : _bonuses.IsActive);
}
