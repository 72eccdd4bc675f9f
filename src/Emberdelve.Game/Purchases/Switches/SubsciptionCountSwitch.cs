using Emberdelve.Core.Reactive;
using Emberdelve.Settings;

namespace Emberdelve.Purchases.Switches;

/// <summary>Shows the node that belongs to the number of subscriptions bought so far, or else the default one.</summary>
public sealed class SubsciptionCountSwitch(Dictionary<int, Node> nodesByCount, Node defaultNode) : Component
{
    [Inject]
    private readonly GameState _gameState = null!;

    private ReactiveField<int> Count => _gameState.DataInstance.everyDayBonusData.SubscriptionCount;

    protected override void OnEnabled()
    {
        Count.Changed += Show;
        Show(Count.Value, Count.Value);
    }

    protected override void OnDisabled() => Count.Changed -= Show;

    private void Show(int before, int count)
    {
        var shown = nodesByCount.GetValueOrDefault(count, defaultNode);
        foreach (var node in nodesByCount.Values.Append(defaultNode))
            node.SetActive(node == shown);
    }
}
