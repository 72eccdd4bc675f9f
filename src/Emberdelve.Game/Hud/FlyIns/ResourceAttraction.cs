using Emberdelve.Engine.UI;
using Emberdelve.Hud.Counters;
using Emberdelve.Wallet;

namespace Emberdelve.Hud.FlyIns;

/// <summary>
/// Shows a granted resource flying to its counter. The caller credits the wallet first, in the same frame; the counter
/// then rises as the icons land. It never throws into the caller.
/// </summary>
public sealed class ResourceAttraction(ResourceIconRepository icons, GameResourcesManager resources)
{
    private static readonly Color GoldTrail = new(1, 0.82f, 0.2f);

    // Weak, or it would keep the whole of a scene that was left.
    private readonly WeakReference<Widget?> _lastSource = new(null);

    /// <summary>For remembering where a button was before an ad hides it.</summary>
    public static Vector3 CenterOf(Widget widget) => widget.WorldCentre;

    /// <summary>Names where bursts start whose own source has gone.</summary>
    public void NoteSource(Widget? source) => _lastSource.SetTarget(source);

    public void Play(ResourceType type, float amount, Widget? source)
    {
        var shown =
            source is { IsActiveInHierarchy: true } ? source
            : _lastSource.TryGetTarget(out var last) && last.IsActiveInHierarchy ? last
            : null;
        Play(type, amount, StartOf(shown), shown);
    }

    /// <param name="nearby">Of several counters, the one nearest to this in the tree gets the icons.</param>
    public void Play(ResourceType type, float amount, Vector3 from, Node? nearby) =>
        Logger.Guard(() =>
        {
            if (
                !(amount > 0)
                || FindCounter(type, nearby) is not { } counter
                || RewardFlyLayer.For(counter) is not { } layer
            )
                return;

            var burst = new FlyBurst(
                icons.GetSprite(type),
                TrailColorOf(type, resources),
                BurstLayout.IconCount(amount),
                from,
                counter.Node
            );
            ResourceHold.Hold(type, amount);
            layer.Play(burst.Releasing(amount, share => ResourceHold.Release(type, share)));
        });

    internal static Vector3 StartOf(Widget? source) =>
        source is null ? new Vector3(Screen.Size / 2, 0) : CenterOf(source);

    internal static Color TrailColorOf(ResourceType type, GameResourcesManager wallet) =>
        type is ResourceType.Gold or ResourceType.Coin ? GoldTrail : wallet.GetColor(type);

    private static ResourceDisplay? FindCounter(ResourceType type, Node? nearby) =>
        ResourceDisplay
            .EnabledInstances.Where(counter => counter.ResourceType == type)
            .Reverse()
            .MaxBy(counter => SharedAncestors(counter.Node, nearby));

    private static int SharedAncestors(Node node, Node? other) =>
        other is null ? 0 : (node.IsWithin(other) ? 1 : 0) + SharedAncestors(node, other.Parent);
}
