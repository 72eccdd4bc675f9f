/*
 * Switches the ads off and credits each resource of the pack past its cap, with a flight for each.
 * Amounts come from the settings, and the base class reports the sale afterwards under the same
 * "noads" type as the plain removal of ads.
 */
using Corvane.IAP;
using Emberdelve.Advertising;
using Emberdelve.Hud.FlyIns;
using Emberdelve.Settings;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases.Grants;

/// <summary>Grants the starter pack: no ads, and resources beyond any cap.</summary>
public sealed class StartedPackPurchaseHandler() : PurchaseHandler("noads")
{
    [Inject]
    private readonly ResourceAttraction _attraction = null!;

    [Inject]
    private readonly AdsData _ads = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    [Inject]
    private readonly GameResourcesManager _wallet = null!;

    protected override bool Handles(ShopProductNames product) => product == ShopProductNames.StarterPack;

    protected override void Grant(ShopProductNames product)
    {
        _ads.IsActive = false;
        // The wallet call is an argument, so the resource is credited before its flight starts,
        // and the flight gets the amount returned. With the defaults that asks for 1000 Redstone,
        // 300 Skull and 300 Diamond, in that order.
        foreach (var (amount, type) in _settings.PurchaseStartedPackPurchaseHandlerConfig.Contents())
            _attraction.Play(type, _wallet.AddPersistentResource(type, amount, ignoreCap: true), source: null);
    }

    /// <summary>What the pack holds.</summary>
    public sealed class Config
    {
        public int RedStoneRewardAmount { get; init; } = 1000;

        public int SkullsRewardAmount { get; init; } = 300;

        public int DiamondsRewardAmount { get; init; } = 300;

        public ResourceAmount[] Contents() =>
            [
                new(RedStoneRewardAmount, ResourceType.Redstone),
                new(SkullsRewardAmount, ResourceType.Skull),
                new(DiamondsRewardAmount, ResourceType.Diamond),
            ];
    }
}
