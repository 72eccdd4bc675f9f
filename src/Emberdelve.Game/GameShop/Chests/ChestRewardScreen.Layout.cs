/*
 * Builds the chest window's widgets and keeps the ones that change in fields, so that Show can
 * fill them once the reward is known. They start without content, and only Build gives the null!
 * fields their values.
 */
using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Theme;
using Emberdelve.Windows;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.GameShop.Chests;

public sealed partial class ChestRewardScreen
{
    private const float ChestSize = 440;

    /// <summary>
    /// ChestIndex is the position in this array, so the order must stay wooden, silver, golden,
    /// with one sprite for each index.
    /// </summary>
    private readonly Sprite[] chestSprites =
    [
        Sprite.Named("chests/wooden"),
        Sprite.Named("chests/silver"),
        Sprite.Named("chests/golden"),
    ];

    private ChestRewardItemView rewardItemView = null!;
    private Image chest = null!;
    private Label rewardTitle = null!;
    private KitButton getX2Button = null!;

    public static ChestRewardScreen Build(PassingCounter passingCounter)
    {
        // The window has to exist first, because the Into calls below write straight into its
        // fields.
        var window = new ChestRewardScreen(passingCounter);
        var panel = Kit.Panel(
                "lobby.chest.title",
                Box(
                        ChestSize,
                        ChestSize,
                        Kit.Rays(ChestSize * 2),
                        Picture(sprite: null, ChestSize)
                            .With(new ScalePulsationAnimation { minScale = 0.92f })
                            .Into(out window.chest)
                    )
                    .Margined(Spacing.Normal),
                Kit.Well(
                    Text(Lettering.Heading).Into(out window.rewardTitle),
                    ChestRewardItemView.Build().Into(out window.rewardItemView)
                ),
                Row(
                    Spacing.Normal,
                    Kit.AdButton("lobby.chest.double").Into(out window.getX2Button),
                    Kit.Button("common.take", Tone.Go).Into(out var take)
                )
            )
            .WithoutClose();

        // Take gets no click handler of its own here: it joins hideButtons, and the payment
        // happens in Hide.
        window.hideButtons.Add(take);
        return Mount(window, panel).With(new OpeningJingle("chest-open"));
    }
}
