using Emberdelve.Engine.UI;
using Emberdelve.Settings;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Buttons;

/// <summary>Sells a gem pack, and writes on its card how many diamonds it holds.</summary>
public sealed class PurchaseDiamondsButton : BasePurchaseButton
{
    [Inject]
    private readonly GameSettings _settings = null!;

    /// <summary>For the card to place.</summary>
    public Label RewardAmountText { get; } = Text(Lettering.Heading);

    protected override void OnCreated()
    {
        if (_settings.DiamondsPurchaseHandlerConfig.IAPRewardPerProduct.TryGetValue(ProductName, out var diamonds))
            RewardAmountText.Text = $"{diamonds}";
    }
}
