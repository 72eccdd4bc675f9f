using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;

namespace Emberdelve.Hud.Counters;

/// <summary>A row of resource counters, as it stands along the top of a screen.</summary>
public static class ResourceBar
{
    /// <summary>Redstone shows its cap as well.</summary>
    private const float RedstoneWidth = 360;

    /// <summary>A diamond counter for a window of the level, lying exactly over the dimmed one of the bar.</summary>
    public static IconLabel DiamondsOverWindow() =>
        ResourceDisplay
            .Build(ResourceType.Diamond)
            .CentredAt(
                Anchor.Top,
                (RedstoneWidth + Sizes.CounterWidth) / 2 + Spacing.Small,
                -Spacing.Normal - Sizes.Icon / 2
            );

    public static Widget Build(params ResourceType[] types) =>
        Row(
                Spacing.Small,
                [
                    .. types.Select(type =>
                        ResourceDisplay.Build(type, type == ResourceType.Redstone ? RedstoneWidth : Sizes.CounterWidth)
                    ),
                ]
            )
            .Named("Resources");
}
