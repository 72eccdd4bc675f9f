using Emberdelve.Advertising.Banner;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Hud.Results;
using Emberdelve.Hud.Selection;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Startup;

public static partial class LevelScene
{
    /// <param name="uiPool">Where pooled widgets live, over the rest.</param>
    private static Canvas BuildHud(Widget uiPool) =>
        ScreenCanvas(
            "Hud",
            CanvasOrder.Hud,
            Layer(
                    "Controls",
                    Column(
                            Spacing.Small,
                            ResourceBar.Build(ResourceType.Redstone, ResourceType.Skull, ResourceType.Diamond),
                            EnemiesCounterPanel.Build()
                        )
                        .At(Anchor.Top, y: -Spacing.Normal),
                    Row(
                            Spacing.Small,
                            OpenPurchaseBoostScreenButton.Build(),
                            GameplayPurchasesScreenButton.Build(),
                            OpenPurchasesScreenNoAdsButton.Build()
                        )
                        .At(Anchor.TopLeft, Spacing.Normal, -Sizes.Icon - Spacing.Wide),
                    Column(
                            Spacing.Normal,
                            AddEnergyForAdButton.Build(),
                            EnergyCounterView.Build(),
                            SpawnSelection.Build()
                        )
                        .At(Anchor.Bottom, y: Spacing.Normal)
                )
                .With(new BannerOffset()),
            uiPool
        );

    private static Canvas BuildWindows() => ScreenCanvas("Windows", CanvasOrder.Windows, LvlResultsScreen.Build());
}
