namespace Emberdelve.Purchases.Switches;

/// <summary>Chooses by the way purchases are paid, and shows nothing until that is known.</summary>
public sealed class YooKassaIsActiveSwitch(Node[] activeObjects, Node[] inactiveObjects)
    : NodeSwitch(activeObjects, inactiveObjects)
{
    [Inject]
    private readonly PurchasesService _purchases = null!;

    // The path is settled before initialisation ends, so that one event covers both.
    protected override void OnEnabled()
    {
        _purchases.OnInitializationCompleted += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => _purchases.OnInitializationCompleted -= Refresh;

    private void Refresh() => Show(_purchases.IsInitialized ? _purchases.YooKassaIsActiveField.Value : null);
}
