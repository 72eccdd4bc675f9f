using Emberdelve.Core.Motion;
using Emberdelve.Engine.UI;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases.Shop;

/// <summary>Brings one section of the shop into view, and returns to the top when the shop closes.</summary>
public sealed class PurchaseScreenScroller(
    ScrollView scrollView,
    PurchaseScreenScroller.ScrollTarget defaultTarget,
    PurchaseScreenScroller.ScrollTarget[] scrollTargets
) : Component
{
    private const float Duration = 0.35f;

    /// <summary>How far below the top of the view the section comes to rest.</summary>
    private const float RestingDepth = 700;

    private Routine? _scrolling;

    public enum ScrollTargetType
    {
        Default,
        Diamonds,
        Skulls,
        Redstone,
        LootBoxes,
        FreeDiamonds,
        Coins,
    }

    public void ScrollTo(ScrollTargetType type, bool skipAnimation = false)
    {
        _scrolling?.Stop();
        scrollView.Stop();
        scrollView.Content.LayOutNow();

        var section = (Array.Find(scrollTargets, target => target.Type == type) ?? defaultTarget).Section;
        var start = scrollView.Offset;
        var goal = Math.Clamp(-RestingDepth - section.LocalPosition.Y, 0, scrollView.MaxOffset);
        if (skipAnimation)
        {
            scrollView.Offset = goal;
            return;
        }

        scrollView.IsEnabled = true;
        _scrolling = StartRoutine(
            Easing.RoutineUnscaled(Easing.Mode.Linear, Duration, t => scrollView.Offset = float.Lerp(start, goal, t))
        );
    }

    /// <summary>Scrolls to the section that sells a resource, if there is one.</summary>
    public void ScrollToSellerOf(ResourceType resource)
    {
        ScrollTargetType? section = resource switch
        {
            ResourceType.Diamond => ScrollTargetType.Diamonds,
            ResourceType.Coin => ScrollTargetType.Coins,
            ResourceType.Skull => ScrollTargetType.Skulls,
            ResourceType.Redstone => ScrollTargetType.Redstone,
            _ => null,
        };
        if (section is { } type)
            ScrollTo(type);
    }

    protected override void OnDisabled() => scrollView.Offset = 0;

    /// <summary>A section, which must be a direct child of the scrolled content.</summary>
    public sealed record ScrollTarget(Widget Section, ScrollTargetType Type);
}
