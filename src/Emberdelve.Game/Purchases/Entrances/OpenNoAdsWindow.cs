using Emberdelve.Engine.UI;
using Emberdelve.Purchases.Offers;
using Emberdelve.Purchases.Switches;
using Emberdelve.Theme;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Purchases.Entrances;

/// <summary>The lobby's way to the ad-removal offer.</summary>
public sealed class OpenNoAdsWindow : BaseOpenPurchaseScreenButton<NoAdsWindow>
{
    /// <summary>The button inside the switch that decides when it is seen.</summary>
    public static NoAdsButtonSwitch Build()
    {
        var button = new OpenNoAdsWindow().On(
            Kit.IconButton("products/no-ads", Tone.Gold, Sizes.ButtonHeight).Named("NoAds")
        );
        return new NoAdsButtonSwitch(button).On(Stack(button));
    }
}
