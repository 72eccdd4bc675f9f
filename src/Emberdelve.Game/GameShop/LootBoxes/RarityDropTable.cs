namespace Emberdelve.GameShop.LootBoxes;

/// <summary>How often each rarity comes out of a box in one pass through its deck.</summary>
public sealed class RarityDropTable : DropTable<int>
{
    /// <summary>The openings that a box's counts are shares of: a pass through its deck is no longer.</summary>
    public const int Openings = 10;
}
