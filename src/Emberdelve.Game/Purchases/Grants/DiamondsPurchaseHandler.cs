/*
 * Credits diamonds for the products listed in the settings and plays their flight to the counter.
 * The base class asks Handles, then calls Grant, then reports the sale.
 */
using Corvane.IAP;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases.Grants;

/// <summary>Grants the gem packs.</summary>
public sealed class DiamondsPurchaseHandler() : PurchaseHandler("soft")
{
    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    private Dictionary<ShopProductNames, int> Rewards => _settings.DiamondsPurchaseHandlerConfig.IAPRewardPerProduct;

    /// <summary>
    /// The reward table itself decides what is handled, so a product added there needs no change
    /// here, and the lookup in Grant finds its key.
    /// </summary>
    protected override bool Handles(ShopProductNames product) => Rewards.ContainsKey(product);

    protected override void Grant(ShopProductNames product)
    {
        var added = _wallet.AddPersistentResource(ResourceType.Diamond, Rewards[product]);
        // The flight shows the amount the wallet returned, not the configured one: MediumGemsPack
        // asks for 300, but the animation plays whatever was added.
        _attraction.Play(ResourceType.Diamond, added, source: null);
        Logger.Info($"{product}: Added");
    }

    /// <summary>The diamonds in each pack.</summary>
    public sealed class Config
    {
        public Dictionary<ShopProductNames, int> IAPRewardPerProduct { get; init; } =
            new()
            {
                [ShopProductNames.SmallGemsPack] = 100,
                [ShopProductNames.MediumGemsPack] = 300,
                [ShopProductNames.BigGemsPack] = 750,
                [ShopProductNames.HugeGemsPack] = 1500,
                [ShopProductNames.PremiumGemsPack] = 5000,
                [ShopProductNames.LegendaryGemsPack] = 12000,
            };
    }
}
