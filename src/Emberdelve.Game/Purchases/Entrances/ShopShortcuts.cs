/*
 * Builds the resource counters and lays over each a hidden button that opens the shop at the
 * matching section. The buttons go back to the caller in counter order.
 */
using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Hud.Unlocks;
using Emberdelve.Theme;
using Emberdelve.Wallet;
using static Emberdelve.Engine.UI.Widgets;
using static Emberdelve.Purchases.Shop.PurchaseScreenScroller;

namespace Emberdelve.Purchases.Entrances;

/// <summary>Counters that, once the shop is unlocked, wear a plus and lead to where their resource is sold.</summary>
public static class ShopShortcuts
{
    public static Widget Build(out List<Button> shortcuts)
    {
        var counters = ResourceBar.Build(ResourceType.Redstone, ResourceType.Skull, ResourceType.Diamond);
        ScrollTargetType[] sections = [ScrollTargetType.Redstone, ScrollTargetType.Skulls, ScrollTargetType.Diamonds];
        // Zip pairs by position, so both lists must keep the same order: the second counter,
        // Skull, gets the Skulls section. A counter without a section would get no button.
        shortcuts = [.. counters.Children.Zip(sections, AddShortcut)];
        return counters;
    }

    private static Button AddShortcut(Node counter, ScrollTargetType section)
    {
        var plus = Stack(Picture("ui/plus", Spacing.Wide - Spacing.Tight))
            .Sized(Sizes.InlineIcon - Spacing.Tight)
            .Backed(Tone.Go.Badge)
            .CentredAt(Anchor.BottomLeft, Sizes.Icon - Spacing.Tight, Spacing.Normal);
        var button = Kit.Pressable(Layer($"Buy{section}", plus).Stretched(-Spacing.Tight).Hidden());
        // The button starts hidden and is handed to a switch on Level3Reached, the condition
        // ShopEntrance also checks.
        counter
            .Holding(button.With(new OpenShopAndScrollToButton(button, section)))
            .With(new TutorialObjectSwitch(ICondition.ConditionType.Level3Reached, button.Node));
        return button;
    }
}
