using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Hud.Options;
using Emberdelve.Lobby.Chapters;
using Emberdelve.Lobby.Languages;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;
using static Emberdelve.Purchases.Shop.PurchaseScreenScroller;

namespace Emberdelve.Lobby;

public sealed partial class MainMenuScreen
{
    private const float SideButtonsTop = 140;
    private const float TopShadeHeight = 420;
    private const float BottomShadeHeight = 820;

    public static Canvas Build(ChapterSelectionView chapter, LanguagePickScreen languages)
    {
        var counters = ResourceBar.Build(ResourceType.Redstone, ResourceType.Skull, ResourceType.Diamond);
        ScrollTargetType[] sections = [ScrollTargetType.Redstone, ScrollTargetType.Skulls, ScrollTargetType.Diamonds];
        foreach (var (counter, section) in counters.Children.Zip(sections))
            AddShortcut(counter, section);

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
                counters.At(Anchor.Top, y: -Spacing.Normal),
                Column(Spacing.Small, OpenNoAdsWindow.Build()).At(Anchor.TopLeft, Spacing.Small, -SideButtonsTop),
                Column(
                        Spacing.Small,
                        SettingsScreenButton.Build(),
                        LanguageScreenOpenButton.Build(languages),
                        ResetLevelButton.Build()
                    )
                    .At(Anchor.TopRight, -Spacing.Small, -SideButtonsTop)
            )
            .With(new MainMenuScreen());
    }

    /// <summary>Once the shop is unlocked, a counter wears a plus and leads to where its resource is sold.</summary>
    private static void AddShortcut(Node counter, ScrollTargetType section)
    {
        var plus = Stack(Picture("ui/plus", Spacing.Wide - Spacing.Tight))
            .Sized(Sizes.InlineIcon - Spacing.Tight)
            .Backed(Tone.Go.Badge)
            .CentredAt(Anchor.BottomLeft, Sizes.Icon - Spacing.Tight, Spacing.Normal);
        var button = Kit.Pressable(Layer($"Buy{section}", plus).Stretched(-Spacing.Tight).Hidden());
        counter
            .Holding(button.With(new OpenShopAndScrollToButton(button, section)))
            .With(new TutorialObjectSwitch(ICondition.ConditionType.Level3Reached, button.Node));
    }
}
