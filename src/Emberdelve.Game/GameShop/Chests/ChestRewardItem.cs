using Emberdelve.Wallet;

namespace Emberdelve.GameShop.Chests;

/// <summary>The chest that the first win of a level leaves in the lobby.</summary>
/// <param name="ChestIndex">Which chest is shown: 0 wooden, 1 silver, 2 gold.</param>
public sealed record ChestRewardItem(ResourceType ResourceType, int Count, int ChestIndex = 0)
{
    public const int ChestCount = 3;
}
