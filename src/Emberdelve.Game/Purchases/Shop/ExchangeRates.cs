using Emberdelve.Engine.Content;

namespace Emberdelve.Purchases.Shop;

/// <summary>What diamonds buy in the shop, from the smallest lot of each resource to the largest.</summary>
[AssetFile("settings/exchange.yaml")]
public sealed class ExchangeRates : Asset
{
    public required Lot[] Redstone { get; init; }

    public required Lot[] Skulls { get; init; }

    public required Lot[] Coins { get; init; }

    protected override void OnLoaded()
    {
        foreach (var (list, lots) in new[] { ("redstone", Redstone), ("skulls", Skulls), ("coins", Coins) })
        foreach (var (index, lot) in lots.Index())
        {
            Require(lot.Amount > 0, "every amount and price must be above 0", LineOf(list, index, "amount"));
            Require(lot.Diamonds > 0, "every amount and price must be above 0", LineOf(list, index, "diamonds"));
        }
    }

    /// <summary>So much of a resource for so many diamonds.</summary>
    public sealed record Lot(int Amount, int Diamonds);
}
