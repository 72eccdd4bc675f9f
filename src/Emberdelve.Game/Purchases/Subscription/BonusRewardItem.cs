/*
 * Builds a reward tile with no icon and fills in icon and amount afterwards, so Init has to follow
 * Build, as it does in BonusRewardItemsFactory before the node is added.
 */
using Emberdelve.Engine.UI;
using Emberdelve.Theme;
using Emberdelve.Wallet;

namespace Emberdelve.Purchases.Subscription;

/// <summary>One resource of a gift, with its amount.</summary>
public sealed class BonusRewardItem(IconLabel tile) : Component
{
    public static BonusRewardItem Build()
    {
        var tile = Kit.Reward(icon: null, Tone.Ally, Sizes.MenuButton);
        return new BonusRewardItem(tile).On(tile);
    }

    public BonusRewardItem Init(ResourceAmount reward)
    {
        tile.Icon.Sprite = Sprite.Named(ResourceIconRepository.IdOf(reward.Type));
        tile.Label.Text = $"{reward.Amount}";
        return this;
    }
}
