/*
 * Lays out the lobby's canvas from the parts it is handed and those it builds itself. A shade
 * covers the whole screen, with the chapter view, the shop shortcuts and two side columns listed
 * after it. The finished canvas carries the root component, whose other half opens the curtain
 * when it is created.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Lobby.Chapters;
using Emberdelve.Lobby.Languages;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Lobby;

public sealed partial class MainMenuScreen
{
    /// <summary>
    /// Both side columns take this negated, so they start level with each other, 140 units below
    /// the top.
    /// </summary>
    private const float SideButtonsTop = 140;
    /// <summary>
    /// With the 820 of the bottom shade this makes 1240 units, so on a canvas less tall than that
    /// the two gradients overlap.
    /// </summary>
    private const float TopShadeHeight = 420;
    private const float BottomShadeHeight = 820;

    public static Canvas Build(
        ChapterSelectionView chapter,
        LanguagePickScreen languages,
        PassingCounter passingCounter
    )
    {
        // Each gradient fades to this same colour at zero alpha, so only the opacity changes along
        // it.
        var shade = Palette.Ink.WithAlpha(0.85f);
        return ScreenCanvas(
                "Lobby",
                CanvasOrder.Hud,
                Layer(
                        "Shade",
                        new Gradient(shade, shade.WithAlpha(0)).On(Layer("Top").Tall(TopShadeHeight).At(Anchor.Top)),
                        new Gradient(shade.WithAlpha(0), shade).On(
                            Layer("Bottom").Tall(BottomShadeHeight).At(Anchor.Bottom)
                        )
                    )
                    .CoveringScreen(),
                chapter,
                ShopShortcuts.Build(out _).At(Anchor.Top, y: -Spacing.Normal),
                Column(Spacing.Small, OpenNoAdsWindow.Build()).At(Anchor.TopLeft, Spacing.Small, -SideButtonsTop),
                Column(
                        Spacing.Small,
                        passingCounter,
                        LanguageScreenOpenButton.Build(languages),
                        ResetLevelButton.Build()
                    )
                    .Aligned(Anchor.Right)
                    .At(Anchor.TopRight, -Spacing.Small, -SideButtonsTop)
            )
            .With(new MainMenuScreen());
    }
}
