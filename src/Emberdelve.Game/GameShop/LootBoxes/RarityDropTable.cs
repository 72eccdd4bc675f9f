namespace Emberdelve.GameShop.LootBoxes;

/// <summary>How often each rarity comes out of a box in one pass through its deck.</summary>
public sealed class RarityDropTable : DropTable<int>;
