/*
 * Pairs the icon and the label of one price line; Build makes them without content, and Setup must
 * run before they show a chest's reward.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Wallet;

namespace Emberdelve.GameShop.Chests;

/// <summary>What a chest holds: the resource's icon, and the amount in its colour.</summary>
public sealed class ChestRewardItemView(Image icon, Label count) : Component
{
    [Inject]
    private readonly ResourceIconRepository _icons = null!;

    [Inject]
    private readonly GameResourcesManager.Settings _walletSettings = null!;

    public static ChestRewardItemView Build()
    {
        var line = Kit.Price(icon: null, Lettering.Hero);
        return new ChestRewardItemView(line.Icon, line.Label).On(line);
    }

    public void Setup(ChestRewardItem item)
    {
        // Icon and colour are both looked up by the same resource type, so they match; a count of
        // 50 reads "+50".
        icon.Sprite = _icons.GetSprite(item.ResourceType);
        count.Text = $"+{item.Count}";
        count.Color = _walletSettings.GetColor(item.ResourceType);
    }
}
