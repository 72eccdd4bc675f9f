using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;

namespace Emberdelve.Hud.FlyIns;

/// <summary>Shows granted energy flying to its bar, which rises as the icons land. It never throws into the caller.</summary>
public static class EnergyAttraction
{
    public static void Play(float amount, Widget? source) =>
        Logger.Guard(() =>
        {
            if (
                !(amount > 0)
                || EnergyCounterView.Current is not { IconSprite: not null } bar
                || RewardFlyLayer.For(bar) is not { } layer
            )
                return;

            var burst = new FlyBurst(
                bar.IconSprite,
                bar.TrailColor,
                FlyTuning.EnergyIcons,
                ResourceAttraction.StartOf(source),
                bar.FlyTarget
            );
            bar.Hold(amount);
            layer.Play(burst.Releasing(amount, bar.Release));
        });
}
