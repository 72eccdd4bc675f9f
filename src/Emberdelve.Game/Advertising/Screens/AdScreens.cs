/*
 * Builds the canvas of ad widgets for a lobby or a level; only a level gets the break notice and
 * the banner.
 */
using Emberdelve.Advertising.Banner;
using Emberdelve.Engine.UI;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Advertising.Screens;

/// <summary>What advertising adds to each scene, on a canvas above the shop and every other window.</summary>
public static class AdScreens
{
    /// <summary>
    /// BannerObject takes this as its default size: at a canvas scale of 2 it becomes 1.3 × (320,
    /// 25), or 416 by 32.5.
    /// </summary>
    private static readonly Vector2 BannerSize = new(320, 50);

    public static Node ForLobby() => ScreenCanvas("Ads", CanvasOrder.AdNotices, AdIsNotReadyScreen.Build()).Node;

    public static Node ForLevel() =>
        ScreenCanvas(
                "Ads",
                CanvasOrder.AdNotices,
                new BannerObject().On(Box(BannerSize.X, BannerSize.Y).Named("BannerPlace").At(Anchor.BottomRight)),
                AdBreakScreen.Build(),
                AdIsNotReadyScreen.Build()
            )
            .With(new BannerActivator())
            .Node;
}
