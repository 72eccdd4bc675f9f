using Emberdelve.Engine.UI;
using Emberdelve.Theme;

namespace Emberdelve.Purchases.Entrances;

/// <summary>The level's way to the shop, with a mark while something free waits there.</summary>
public sealed class GameplayPurchasesScreenButton(Node indicator) : ShopEntrance
{
    public static GameplayPurchasesScreenButton Build()
    {
        var indicator = Kit.Badge().Scaled(0.75f).CentredAt(Anchor.TopRight, -Spacing.Tight, -Spacing.Tight);
        return new GameplayPurchasesScreenButton(indicator.Node).On(
            Kit.IconButton("ui/shop", Tone.Gold).Named("Shop").Holding(indicator)
        );
    }

    protected override void OnUpdate() => indicator.SetActive(IsUnlocked && (HasFreeDiamonds || HasGoodsWaiting));
}
